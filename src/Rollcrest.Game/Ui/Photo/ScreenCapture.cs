namespace Rollcrest.Game;

/// <summary>Photographs a podium finish for the album, and flies the print into the result page.</summary>
public sealed class ScreenCapture : Component
{
    const float PrintScale = 0.6f;

    public static ScreenCapture Instance = null!;

    public Image photo = null!;
    public Node frame = null!, closebtn = null!;
    public Group whitemask = null!;

    Speaker? cameraSound;
    Vector3 frame_old_pos;

    static UIManager Hub => UIManager.Instance;

    Node FailureText => photo.Node["text"];

    protected override void OnCreate() => (Instance, cameraSound, frame_old_pos) = (this, Node.TryGet<Speaker>(), frame.LocalPosition);

    public void TakePhotoOnArrive()
    {
        Node.Active = true;
        Node["bg"].Active = FailureText.Active = false;
        var isWorthIt = GameManager.instance.PlayerRank <= UIManager.Podium && !Hub.isRewardLevel;
        Run(isWorthIt ? CapturePic2() : GoOnWithoutPhoto());
    }

    /// <summary>Brings the print back out.</summary>
    public void SavePhoto()
    {
        Node.Active = frame.Active = closebtn.Active = true;
        frame.KillTweens();
        frame.MoveLocalTo(frame_old_pos, 0.8f);
        frame.ScaleTo(PrintScale, 0.5f);
    }

    public void closeFrame()
    {
        StopRoutines();
        frame.KillTweens();
        Node.Active = frame.Active = false;
    }

    static Routine GoOnWithoutPhoto()
    {
        yield return Wait.Seconds(0.5f);
        Hub.ResultUIAppear();
        CameraController.instance.UseEndCam();
    }

    Routine CapturePic2()
    {
        yield return Wait.Seconds(0.1f);
        Hub.CoinsUI.Active = Hub.DiamondUI.Active = Hub.StaminaUI.Active = Hub.DoubleCoinUI.Active = false;
        Hub.showSnapDeco();
        GameManager.instance.hideAIInfo();
        yield return Wait.EndOfFrame;

        Snap();
        whitemask.Alpha = 0;
        whitemask.FadeTo(1, 0.3f);
        yield return Wait.Seconds(0.5f);
        whitemask.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);

        Hub.ResultUIAppear();
        frame.ScaleTo(PrintScale, 0.5f);
        yield return Wait.Seconds(1);

        var photoBtn = Hub.ResultUI["photoBtn"];
        frame.ScaleTo(0, 0.8f);
        frame.MoveTo(photoBtn.Position, 0.5f);
        Node["bg"].Active = false;
        yield return Wait.Seconds(1);

        photoBtn.Active = false;
        CameraController.instance.UseEndCam();
    }

    void Snap()
    {
        var png = Display.Current.CapturePng();
        Hub.hideSnapDeco();
        GameManager.instance.showAIInfo();
        if (GameData.Instance.SoundSwitch == 1) cameraSound?.Play();
        FailureText.Active = !AlbumFolder.TryAdd(png);
        photo.Sprite = Sprite.FromPng("FinishPhoto", png);
        closebtn.Active = false;
        (frame.Scale, frame.LocalPosition) = (Vector3.One, frame_old_pos);
        Node["bg"].Active = frame.Active = true;
    }
}
