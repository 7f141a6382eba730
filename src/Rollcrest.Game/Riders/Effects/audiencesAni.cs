namespace Rollcrest.Game;

/// <summary>Wakes a crowd one spectator after another while a bike is in its trigger, and calms it the same way.</summary>
public sealed class audiencesAni : Component
{
    const float SecondsApart = 0.1f;

    List<Animator> anis = [];

    protected override void OnCreate()
    {
        anis = [.. Node.AllInTree<Animator>()];
        foreach (var ani in anis) ani.Enabled = false;
    }

    protected override void OnContactStay(Collider other)
    {
        // Riders park here after the finish; a crowd that is all awake needs no further waves.
        if (!anis.TrueForAll(static ani => ani.Enabled)) Run(Wave(cheering: true));
    }

    protected override void OnContactEnd(Collider other) => Run(Wave(cheering: false));

    Routine Wave(bool cheering)
    {
        foreach (var ani in anis)
        {
            ani.Enabled = cheering;
            yield return Wait.Seconds(SecondsApart);
        }
    }
}
