/*
 * Joins shared pieces of GLSL into six programs, made together with the object. Solid, Glass and
 * Effect draw in the world, and their vertex stages end in the same place(), so meshes and quads
 * bend and fog alike. Plain, Picture and Smear take positions on the surface and use no camera.
 * Colours with alpha leave premultiplied, to suit the renderer's blending of One with
 * OneMinusSourceAlpha.
 */
namespace Rollcrest.Desktop;

/// <summary>Light is worked out at the vertices: the models are faceted anyway, and a software renderer pays dearly for each pixel.</summary>
sealed class Shaders
{
    /// <summary>
    /// The bend grows with the square of the distance beyond air.z, so nearer ground stays flat.
    /// Fog goes on unclamped, because clamping at the corners would spread it wrongly over a long
    /// triangle. With a start of 100 and a length of 200, a w of 150 gives 0.25.
    /// </summary>
    const string Air = """
        uniform mat4 viewProjection;
        uniform vec4 bend;      // strength x and y, origin x and z
        uniform vec4 air;       // fog start, 1 / fog length, bend falloff
        out float fog;
        void place(vec3 p) {
            float d = max(0.0, distance(p.xz, bend.zw) - air.z);
            p.xy += vec2(bend.x, -bend.y) * d * d;
            gl_Position = viewProjection * vec4(p, 1.0);
            fog = (gl_Position.w - air.x) * air.y;
        }

        """;

    /// <summary>
    /// The 1e-9 keeps a zero normal from turning into NaN. Light above 1 is divided by its largest
    /// part, so (2, 1, 0.5) becomes (1, 0.5, 0.25) and keeps its hue. The highlight is 0.45 where
    /// mirrored is 1, but only about 0.07 at 0.9.
    /// </summary>
    const string LitVertex = Air + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec2 finish;    // glow, shine
        uniform mat4 model, normalMatrix;
        uniform vec4 tint, eye, toSun, sun, sky, ground;
        out vec4 colour;
        void main() {
            vec3 p = (model * vec4(position, 1.0)).xyz;
            vec3 n = normalize(mat3(normalMatrix) * normal + 1e-9);
            vec3 toEye = normalize(eye.xyz - p);
            float facing = max(dot(n, toEye), 0.0);
            vec3 light = mix(ground.rgb, sky.rgb, n.y * 0.5 + 0.5) + 0.13 * facing + sun.rgb * max(dot(n, toSun.xyz) * 0.85 + 0.15, 0.0);
            vec4 base = paint * tint;
            vec3 lit = base.rgb * light;
            lit /= max(1.0, max(lit.r, max(lit.g, lit.b)));
            float mirrored = max(dot(n, normalize(toEye + toSun.xyz)), 0.0), rim = 1.0 - facing;
            float gleam = 0.45 * mirrored * mirrored * mirrored / (40.0 - 39.0 * mirrored) + 0.16 * rim * rim * rim;    // a tight highlight without pow()
            colour = vec4(mix(mix(lit, vec3(1.0), gleam * finish.y), base.rgb, finish.x), base.a);
            place(p);
        }
        """;

    const string SolidFragment = """
        in vec4 colour; in float fog; uniform vec4 fogColour; out vec4 result;
        void main() { result = vec4(mix(colour.rgb, fogColour.rgb, clamp(fog, 0.0, 1.0)), 1.0); }
        """;

    /// <summary>
    /// A cover of 1 blends as glass. A cover of 0 writes no alpha, so the colour is added to what
    /// lies behind, and fog then takes it to black, which adds nothing.
    /// </summary>
    const string GlassFragment = """
        in vec4 colour; in float fog; uniform vec4 fogColour, cover; out vec4 result;
        void main() { result = vec4(mix(colour.rgb, fogColour.rgb * cover.a, clamp(fog, 0.0, 1.0)), cover.a) * clamp(colour.a, 0.0, 1.0); }
        """;

    const string Corners = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColour;
        out vec2 uv; out vec4 colour;

        """;

    const string EffectVertex = Air + Corners + "void main() { uv = cornerUv; colour = cornerColour; place(position); }";

    /// <summary>
    /// Fog scales all four parts, as premultiplied colour needs, so an effect thins out instead of
    /// taking on the fog's colour.
    /// </summary>
    const string EffectFragment = """
        in vec2 uv; in vec4 colour; in float fog; uniform sampler2D picture; out vec4 result;
        void main() { result = texture(picture, uv) * colour * (1.0 - clamp(fog, 0.0, 1.0)); }
        """;

    /// <summary>
    /// Shares of 0..1 become clip space: 0.25 lands at -0.5.
    /// </summary>
    const string FlatVertex = Corners + "void main() { uv = cornerUv; colour = cornerColour; gl_Position = vec4(position.xy * 2.0 - 1.0, 0.0, 1.0); }";

    const string PlainFragment = "in vec4 colour; out vec4 result; void main() { result = colour; }";

    const string PictureFragment = """
        in vec2 uv; in vec4 colour; uniform sampler2D picture; out vec4 result;
        void main() { result = texture(picture, uv) * colour; }
        """;

    // The corners' red carries the amount. The dither hides how few the samples are, and that they are not filtered.
    const string SmearFragment = """
        in vec2 uv; in vec4 colour; uniform sampler2D picture; out vec4 result;
        void main() {
            vec2 away = uv - vec2(0.5, 0.52);
            vec2 size = vec2(textureSize(picture, 0));
            vec2 stride = away * size * colour.r * smoothstep(0.05, 0.3, dot(away, away)) * 0.022;
            vec2 from = uv * size - stride * fract(dot(gl_FragCoord.xy, vec2(0.7548, 0.5698)));
            result = (texelFetch(picture, ivec2(from), 0) + texelFetch(picture, ivec2(from - stride), 0)
                + texelFetch(picture, ivec2(from - stride * 2.0), 0)) / 3.0;
        }
        """;

    public GpuProgram Solid { get; } = new(LitVertex, SolidFragment);
    public GpuProgram Glass { get; } = new(LitVertex, GlassFragment);
    public GpuProgram Effect { get; } = new(EffectVertex, EffectFragment);

    // These three take positions as shares of the surface, from its bottom left.
    public GpuProgram Plain { get; } = new(FlatVertex, PlainFragment);
    public GpuProgram Picture { get; } = new(FlatVertex, PictureFragment);
    /// <summary>
    /// The samples step toward the middle, which keeps texelFetch inside the picture. Around the
    /// middle the stride is zero and nothing blurs; at the right edge of a picture 1000 pixels
    /// wide, level with the middle, it is about 10 pixels at full amount.
    /// </summary>
    public GpuProgram Smear { get; } = new(FlatVertex, SmearFragment);
}
