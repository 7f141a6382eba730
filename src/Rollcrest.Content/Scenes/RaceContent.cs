/*
 * Makes the nodes of a race and its surroundings. Director and TrackBuilder only wrap their
 * components, while Surroundings also changes the camera it is given: it adds the speaker and the
 * environment controller, and hangs the weather there. The lights come back as a node of their
 * own, which the caller must place in the scene.
 */
namespace Rollcrest.Content;

/// <summary>The race director, the track builder, and the light, weather and music around them.</summary>
static class RaceContent
{
    const float MusicVolume = 0.6f;

    public static Node Director() => new Node("GameManager").With(
        new GameConfig(),
        new GameManager
        {
            AIPrefab = RivalBike.Template,
            AINameList = BuiltInTables.Load<AIName>().Entities,
            GDPRSettingPrefab = ConsentPages.Setting,
            GDPRPrefab = ConsentPages.Dialog,
        });

    public static Node TrackBuilder() => new Node("LevelManager").With(new LevelManager());

    /// <summary>Hangs the weather and the music on the main camera, and returns the lights that change with them.</summary>
    public static Node Surroundings(Node camera)
    {
        // The headings -114 and 66 lie 180 degrees apart, so the assisting light comes from the
        // side opposite the sun.
        var sun = new Node("Sun").With(new Light()).Turned(50, -114, 0);
        var assist = new Node("AssistLight").With(new Light { Intensity = 0.35f }).Turned(20, 66, 0).Hidden();
        camera.With(
            new Speaker { Sound = Assets.Sound("Sounds/Music"), Enabled = false, Loop = true, PlayOnEnable = true, Volume = MusicVolume },
            new ArtEnvironmentController
            {
                Main_light = sun,
                AssistLight = assist,
                Sakura_FX = Hang("Weather/Sakura"),
                Snow_FX = Hang("Weather/Snow"),
                Desert_FX = Hang("Weather/Desert"),
                Looks = StageLooks.All,
                Preview = StageLooks.Preview,
            });
        return new Node("Lights", sun, assist);

        // Gives null where no template has this path, and otherwise a hidden node already parented
        // to the camera.
        Node? Hang(string path)
        {
            var weather = Assets.Template(path)?.Build().Hidden();
            weather?.SetParent(camera);
            return weather;
        }
    }
}
