namespace Rollcrest.Content;

static class PopBoxHost
{
    public static Template Template { get; } = new("PopBox", () =>
        Kit.Dimmer("PopBox", Kit.Layer("Box")).With(host => new PopBoxManager { box = host["Box"] }));
}
