using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>Two of the embedded shader files, compiled with a set of switches.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] switches)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        var header =
            "#version 330 core\n"
            + string.Concat(switches.Select(name => $"#define {name}\n"))
            + ShaderSources.ReadText("lighting.glsl");
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(_handle)}");

        Use();
        gl.Uniform1(Locate("shadows"), TextureSlots.Shadows - TextureUnit.Texture0);
        gl.Uniform1(Locate("bones"), TextureSlots.Bones - TextureUnit.Texture0);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color color) => Set(name, new Vector3(color.R, color.G, color.B));

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + ShaderSources.ReadText(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}

/// <summary>The first slot holds the picture, and is the active one between draw calls.</summary>
internal static class TextureSlots
{
    public const TextureUnit Shadows = TextureUnit.Texture1;
    public const TextureUnit Bones = TextureUnit.Texture2;
}
