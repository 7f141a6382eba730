using System.Text;

namespace Rollcrest.Desktop;

sealed unsafe class GpuProgram
{
    const int FragmentShader = 0x8B30, VertexShader = 0x8B31;

    readonly uint id;
    readonly Dictionary<string, int> locations = [];

    /// <summary>
    /// Compiled and linked by hand: Raylib's own loader takes a program whose parts have the same numbers as its default
    /// shader's for that shader, and a second context numbers its first objects as the window's did.
    /// </summary>
    public GpuProgram(string vertex, string fragment)
    {
        uint vertexPart = Compile(vertex, VertexShader), fragmentPart = Compile(fragment, FragmentShader);
        id = vertexPart == 0 || fragmentPart == 0 ? 0 : Rlgl.LoadShaderProgram(vertexPart, fragmentPart);
        foreach (var part in new[] { vertexPart, fragmentPart })
        {
            if (part == 0) continue;
            if (id != 0) Gl.DetachShader(id, part);
            Gl.DeleteShader(part);
        }
        if (id == 0) throw new StartException("The graphics driver cannot compile the game's shaders.");
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix(Location(name), 1, 0, &value);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Colour value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    int Location(string name)
    {
        if (locations.TryGetValue(name, out var known)) return known;
        fixed (byte* text = Terminated(name)) return locations[name] = Rlgl.GetLocationUniform(id, (sbyte*)text);
    }

    static uint Compile(string code, int kind)
    {
        fixed (byte* text = Terminated("#version 330\n" + code)) return Rlgl.CompileShader((sbyte*)text, kind);
    }

    static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
