namespace Rollcrest.Desktop;

sealed unsafe class GpuProgram
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public GpuProgram(string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory("#version 330\n" + vertex, "#version 330\n" + fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault()) throw new StartException("The graphics driver cannot compile the game's shaders.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix(Location(name), 1, 0, &value);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Colour value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    int Location(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}
