namespace Rollcrest.Game;

/// <summary>A modal page. It is shown by <see cref="PopBoxManager"/>, and counts as closed once it is hidden or destroyed.</summary>
public abstract class UIPopBoxBase : Component
{
    public static float defaultAnimeTime = PageMotion.Seconds;

    protected EnumPopBoxType selfPopBoxType;

    protected Action? OnDestroyCallback { get; set; }

    public virtual void ClosePopBox() => Node.PopOut(defaultAnimeTime).Then(DestroySelf);

    protected abstract void SetSelfPopBoxType();

    protected override void OnCreate() => SetSelfPopBoxType();

    protected override void OnEnable() => Node.PopIn(defaultAnimeTime).Then(OnPopBoxOpened);

    protected virtual void OnPopBoxOpened() => EventManager.Instance.UIPopBoxOpened.Raise(selfPopBoxType);

    protected override void OnDisable() => EventManager.Instance.UIPopBoxClosed.Raise(selfPopBoxType);

    protected void DestroySelf()
    {
        OnDestroyCallback?.Invoke();
        Node.Destroy();
    }
}
