namespace Rollcrest.Game;

/// <summary>Photographs a podium finish for the album, and flies the print into the result page.</summary>
public sealed class ScreenCapture : Component
{
    const float PrintScale = 0.6f;
    static readonly TimeSpan SavingAtQuit = TimeSpan.FromSeconds(3);

    public static ScreenCapture Instance = null!;

    public Image photo = null!;
    public Node frame = null!, closebtn = null!;
    public Group whitemask = null!;

    Speaker? cameraSound;
    Task<bool>? saving;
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

    /// <summary>
    /// The print can be opened again only from its result page. Kept after it, its screen of pixels, their decoded copy and the
    /// pictures painted of them as it flew stayed until the next podium, races later; the album keeps the photo on disk.
    /// </summary>
    public void LetGoOfPrint()
    {
        closeFrame();
        photo.Sprite = null;
    }

    /// <summary>A window closed just after the photo waits for it to reach the album, which is a moment's work.</summary>
    protected override void OnQuit()
    {
        if (saving is { IsCompleted: false } photo) Task.WaitAny([photo], SavingAtQuit);
    }

    /// <summary>The failure shows once the worker has given up, a few frames late at worst, and never before.</summary>
    Routine SayWhetherSaved(Task<bool> photo)
    {
        yield return Wait.Until(() => photo.IsCompleted);
        FailureText.Active = !photo.IsCompletedSuccessfully || !photo.Result;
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
        // The picture that the next frame draws, with the decoration on and the counters off, is the photo.
        var shot = Display.Current.Photograph();
        yield return Wait.Until(() => shot.IsTaken);

        Snap(shot);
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

    void Snap(ScreenShot shot)
    {
        Hub.hideSnapDeco();
        GameManager.instance.showAIInfo();
        if (GameData.Instance.SoundSwitch == 1) cameraSound?.Play();
        saving = AlbumFolder.AddLater(shot);
        Run(SayWhetherSaved(saving));
        photo.Sprite = Sprite.FromShot("FinishPhoto", shot);
        closebtn.Active = false;
        (frame.Scale, frame.LocalPosition) = (Vector3.One, frame_old_pos);
        Node["bg"].Active = frame.Active = true;
    }
}
