/*
 * Registers the page template for pop-ups: a dimmer whose "Box" layer goes to PopBoxManager.
 */
namespace Rollcrest.Content;

static class PopBoxHost
{
    public static void Register(Library library) => library.AddTemplate("Pages/PopBoxManager", () =>
        Kit.Dimmer("PopBox", Kit.Layer("Box")).With(host => new PopBoxManager { box = host["Box"] }));
}
