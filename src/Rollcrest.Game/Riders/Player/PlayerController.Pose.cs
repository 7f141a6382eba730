namespace Rollcrest.Game;

public sealed partial class PlayerController
{
    const float PoseCheckSeconds = 0.3f, StandingSpeed = 0.05f, StillPromptSeconds = 3;

    public Node? CrownObject;

    /// <summary>The rider has a foot on the ground.</summary>
    public bool isLayStand;
    float deltaTime;
    float userGuide02Count;
    bool isUserGuideCount;

    /// <summary>Takes up a newly built bike and rider.</summary>
    public void ResetAvatar()
    {
        CrownObject = FindCrown();
        SetStanding(true);
    }

    Node? FindCrown() => MotorModel.FindDeep(BikeRig.Crown);

    void SetStanding(bool standing)
    {
        isLayStand = standing;
        playerAttackAnimator?.SetFlag(BikeRig.StandFlag, standing);
    }

    void CheckPose()
    {
        deltaTime += Time.Delta;
        if (deltaTime < PoseCheckSeconds) return;
        deltaTime = 0;
        var still = motor_speed < StandingSpeed;

        // A rider who is falling down a sewer does not step off first.
        if (still == isLayStand || bike_death) return;
        SetStanding(still);
        if (!still)
        {
            motorAnimator?.Play("MotorBack");
            isUserGuideCount = false;
            Hud.hideUserGuide02();
        }
        else if (motorAnimator is not null)
        {
            if (motorAnimator.CurrentClip == "MotorBack") motorAnimator.Play("MotorTilt");
            isUserGuideCount = true;
        }
    }

    void UpdateRankDisplay()
    {
        if (!CrownObject.Exists()) CrownObject = FindCrown();
        CrownObject?.Active = Record.levelType != LevelType.reward && !IsTutorial && GameManager.instance.PlayerRank == 1;
    }

    /// <summary>Reminds a player who has stood still for a while how to ride.</summary>
    void checkGuide02()
    {
        if (!isUserGuideCount) return;
        userGuide02Count += Time.Delta;
        if (userGuide02Count < StillPromptSeconds) return;
        Hud.showUserGuide02();
        (isUserGuideCount, userGuide02Count) = (false, 0);
    }
}
