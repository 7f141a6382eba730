/*
 * Shows the photos that AlbumFolder loads, as two tabs over one list, and enlarges or exports
 * them. Enabling the page reloads the list and opens the first tab; disabling it lets the pictures
 * go. The level raised by watching an ad unlocks rows of the second tab and is also what
 * AlbumFolder reckons its capacity from. Exported pictures go to SDKTool, followed by a notice
 * that fades in and out.
 */
namespace Rollcrest.Game;

/// <summary>The album page: two tabs of photos, the second unlocked row by row for videos, and their export to the gallery.</summary>
public sealed class CaptureAlbum : Component
{
    /// <summary>
    /// Three levels of three photos fill the second tab: 9 + 3 * 3 = 18, which is two full pages.
    /// </summary>
    const int TopLevel = 3;
    const float ZoomSeconds = 0.3f;
    static readonly Colour LitText = Colour.Bytes(14, 176, 255), DimText = Colour.Bytes(145, 145, 145, 145), DimTab = Colour.Bytes(220, 220, 220);
    static readonly AdOffer RowOffer = new("albumUnlock", "相册弹窗", "免费解锁相册格子", "功能", "相册大小", "3");

    public Node picGrid = null!, lockmask = null!, adBtn = null!, lockIcon = null!, album2Text = null!, Tab1 = null!, Tab2 = null!;
    public Node savebtn = null!, frame = null!;
    public Sprite emptyIcon = null!;
    public Group savetext = null!;
    public Image photo = null!;

    List<Sprite> photoList = [];
    Vector3 frame_oldpos;
    int pagenum, focusNum;
    RunningRoutine? ZoomSteps, notice;

    static int Level => GameData.Instance.AlbumUnlockLv;

    /// <summary>
    /// Remembered before any zoom moves the frame, as the place where each zoom ends.
    /// </summary>
    protected override void OnCreate() => frame_oldpos = frame.LocalPosition;

    protected override void OnEnable()
    {
        RefreshPhotoList();
        savetext.Node.Active = false;
        ClosePhoto();
        OnTab1();
    }

    protected override void OnFirstFrame()
    {
        if (Level < TopLevel) VendrelSDK.Instance.SceneClick(UIManager.LobbyFeature, "主界面-相册");
    }

    protected override void OnDisable()
    {
        photoList = [];
        photo.Sprite = null;
        // With the list already empty, every slot falls back to emptyIcon and holds no photo any
        // more.
        RefreshGrid(0);
    }

    void RefreshPhotoList()
    {
        photoList = AlbumFolder.Load();
        FEventSDK.LogClickEvent("openAlbum");
    }

    public void Close()
    {
        Node.GuardLateTaps();
        Node.Active = false;
    }

    public void OnTab1() => ShowTab(0);

    public void OnTab2()
    {
        CheckTab2();
        ShowTab(1);
    }

    void ShowTab(int page)
    {
        PaintTab(Tab1, lit: page == 0);
        PaintTab(Tab2, lit: page == 1);
        lockmask.Active = page == 1;
        lockIcon.Active = Level <= 0;
        album2Text.Active = Level > 0;
        // Sets pagenum, which CheckEmptyPage reads through PhotoIn, so it has to come first.
        RefreshGrid(page);
        CheckEmptyPage();
    }

    static void PaintTab(Node tab, bool lit)
    {
        tab.Get<Image>().Colour = lit ? Colour.White : DimTab;
        tab.Get<Label>("Label").Colour = lit ? LitText : DimText;
        tab.Find("lock")?.Get<Image>().Colour = lit ? LitText : DimText;
    }

    void RefreshGrid(int page)
    {
        pagenum = page;
        foreach (var (slot, box) in picGrid.Children.Index()) box.Get<Image>("img").Sprite = PhotoIn(slot) ?? emptyIcon;
    }

    /// <summary>
    /// Slot 2 of the second tab is photo 1 * 9 + 2 = 11. Past the end of the list the result is
    /// null.
    /// </summary>
    Sprite? PhotoIn(int slot) => photoList.ElementAtOrDefault(pagenum * AlbumFolder.PhotosPerTab + slot);

    /// <summary>
    /// Photos fill a page from slot 0, so an empty first slot means an empty page. The button also
    /// hides while a photo is enlarged.
    /// </summary>
    void CheckEmptyPage() => Node["panel/saveall"].Active = !frame.Active && PhotoIn(0) is not null;

    void CheckTab2()
    {
        if (Level < TopLevel) RowOffer.Expose();
        adBtn.Active = Level < TopLevel && GameData.Instance.IsShowADBtn;
        for (var row = 1; row <= TopLevel; row++)
        {
            var mask = lockmask[$"mask{row}"];
            mask.Active = row > Level;
            // The ad button sits on the next row to unlock: at level 1 the first mask is gone and
            // the button lies on the second.
            if (row == Level + 1) adBtn.LocalPosition = mask.LocalPosition;
        }
    }

    public void OnWatchAd() => RowOffer.Play(earned =>
    {
        // The level is checked again once the ad is over, so that it cannot pass the top.
        if (!earned || Level >= TopLevel) return;
        GameData.Instance.AlbumUnlockLv++;
        OnTab2();
        FEventSDK.LogEvent("albumUnlock", "level", Level);
    });

    public void OpenPhoto(int n)
    {
        if (PhotoIn(n) is not { } picture) return;
        (focusNum, photo.Sprite) = (n, picture);
        ZoomSteps = Run(ZoomPhoto(n));
    }

    Routine ZoomPhoto(int n)
    {
        Node["bg"].Active = frame.Active = true;
        // Called after the frame is switched on, since it hides the button for saving all by
        // looking at the frame.
        CheckEmptyPage();
        (frame.Position, frame.Scale) = (picGrid.Children[n].Position, new(0.2f));
        // Grows from the tapped thumbnail, where the frame has just been put, towards its usual
        // place.
        frame.ScaleTo(0.6f, ZoomSeconds);
        frame.MoveLocalTo(frame_oldpos, ZoomSeconds);
        yield return Wait.Seconds(ZoomSeconds);
        savebtn.Active = true;
    }

    public void ClosePhoto()
    {
        // Closed during the zoom, the routine would otherwise still show the save button when its
        // wait ends.
        ZoomSteps?.Stop();
        frame.Active = Node["bg"].Active = savebtn.Active = false;
        CheckEmptyPage();
    }

    public void SaveSingle() => Export([focusNum], "exportOnePhoto");

    public void SaveAll() => Export(Enumerable.Range(0, AlbumFolder.PhotosPerTab), "exportAllPhoto");

    void Export(IEnumerable<int> slots, string eventName)
    {
        try
        {
            // Empty slots give null, which OfType leaves out.
            foreach (var picture in slots.Select(PhotoIn).OfType<Sprite>()) SDKTool.Instance.SaveImage(picture.PngBytes!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The first failure ends the export without notice or event, though pictures before it
            // have already been handed over.
            EngineLog.Info($"Export: {error.Message}");
            return;
        }
        // An earlier notice would end by hiding the text that the new one is showing.
        notice?.Stop();
        notice = Run(ShowSaveText());
        FEventSDK.LogEvent(eventName);
    }

    Routine ShowSaveText()
    {
        // Stopping the routine does not by itself end its fades, so they are cleared before alpha
        // starts again from 0.
        savetext.KillTweens();
        (savetext.Node.Active, savetext.Alpha) = (true, 0);
        savetext.FadeTo(1, 0.3f);
        yield return Wait.Seconds(0.8f);
        savetext.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
        savetext.Node.Active = false;
    }
}
