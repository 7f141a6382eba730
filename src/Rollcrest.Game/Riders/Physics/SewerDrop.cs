namespace Rollcrest.Game;

/// <summary>The fall into an open sewer, which puts a crash's explosion off until the bike is out of sight.</summary>
static class SewerDrop
{
    public static void DropThen(this Animator bike, Action explode)
    {
        bike.ForgetDrop(explode);
        bike.Play("PlayerAndBike_DropDown");
        bike.Node.Get<UIPlayerAnimationEvent>().DropOver.Add(explode);
    }

    public static void ForgetDrop(this Animator bike, Action explode) => bike.Node.Get<UIPlayerAnimationEvent>().DropOver.Remove(explode);
}
