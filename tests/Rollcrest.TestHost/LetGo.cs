namespace Rollcrest.TestHost;

/// <summary>When a person lifts the finger in the air.</summary>
public enum LetGo
{
    /// <summary>As soon as the bike is seen upright again after a turn.</summary>
    OnSeeingUpright,

    /// <summary>When the ground looks close, whatever the bike is doing, as a literal reader of the landing hint would.</summary>
    NearTheGround,

    /// <summary>Has learnt where a release lands, and lets go early by its own delay.</summary>
    OnTheRhythm,
}
