namespace Rollcrest.Game;

/// <summary>Explains a bad landing, and after a pause for reading leads on to the revive page.</summary>
public sealed class UserGuide01 : Component
{
    public Node nextObj = null!;
    public Button nextBtn = null!;
    public float fadeTime = 0.5f;

    int stg3_cnt = 240;

    protected override void OnFrame()
    {
        if (stg3_cnt-- != 0) return;
        nextBtn.Clicked.Add(Close);
        nextObj.Label().Colour = Colour.White.WithAlpha(0);
        nextObj.Active = true;
        nextObj.Label().FadeTo(1, fadeTime);
    }

    void Close()
    {
        Node.Active = false;
        nextBtn.Clicked.Clear();
        UIManager.Instance.ShowReviveUI();
        Node.Destroy(2);
    }
}
