namespace Rollcrest.Game;

static class FestivalPictures
{
    public static string Folder => LoadingControl.ActivityContentPath + "FestivalActivityRes/";

    /// <summary>Null for anything but a plain file name: it comes from a downloaded table, and may not lead out of the folder.</summary>
    public static WebRequest? Request(string? name) =>
        name is null or "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\') ? null : Web.Get(Folder + Uri.EscapeDataString(name));
}
