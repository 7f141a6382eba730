namespace Rollcrest.Game;

/// <summary>Sits on the main camera and gives each stage its sky, fog, sunlight and weather.</summary>
public class ArtEnvironmentController : Component
{
    public static ArtEnvironmentController instance = null!;

    public Node Main_light = null!;
    public Node AssistLight = null!;
    public Node? Sakura_FX, Snow_FX, Desert_FX;

    /// <summary>Entry n is the look of map number n (<see cref="GameData.getCurrentLevelByCountLevel"/>).</summary>
    public IReadOnlyList<MapLook> Looks = [];

    public MapLook Preview = null!;

    // A downloaded basics table may count more looks than there are; such a number takes this one's.
    const int FallbackLook = 4;

    Camera? Camera_Color;

    protected override void OnCreate()
    {
        Camera_Color = Node.Get<Camera>();
        instance = this;
    }

    public void setColor() => Apply(LookOf(GameData.Instance.getCurrentLevelByCountLevel()), assisted: false);

    public void ShopColorSet() => Apply(Preview, assisted: true);

    MapLook LookOf(int map) => Looks.ElementAtOrDefault(map - 1) ?? Looks[FallbackLook - 1];

    void Apply(MapLook look, bool assisted)
    {
        if (!Camera_Color.Exists()) return;
        Camera_Color.Background = look.Background;
        var air = Stage.Current;
        (air.FogColour, air.FogStart, air.FogEnd) = (look.Fog, look.FogStart, look.FogEnd);
        var sun = Main_light.Get<Light>();
        (sun.Intensity, sun.Colour) = (look.Intensity, look.Sunlight);
        Main_light.Euler = new(look.SunAngles, 0);
        Sakura_FX?.Active = look.Weather == Weather.Sakura;
        Snow_FX?.Active = look.Weather == Weather.Snow;
        Desert_FX?.Active = look.Weather == Weather.Desert;
        AssistLight.Active = assisted;
    }
}
