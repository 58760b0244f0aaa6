/*
 * Compiles and links a vertex and a fragment shader, then hands over their uniforms while skipping
 * values already sent. The constructor puts one header before both sources and leaves the program
 * in use. Each Set goes through Find, which asks the driver for a location once per name, and
 * compares with the value last sent. Uniform calls reach the program in use, so call Use before
 * Set; otherwise the value is remembered as sent without having reached this program.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>Two of the embedded shader files, compiled with a set of switches.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, Uniform> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] switches)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // GLSL wants the version line first. The switches come before the lighting text so that
        // they are defined for it as well as for the shader files.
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
        // A sampler takes the number of a texture unit, not its enum value, so shadows get 1 and
        // bones 2. A shader without the sampler has location -1, which OpenGL ignores.
        gl.Uniform1(Find("shadows").Location, TextureSlots.Shadows - TextureUnit.Texture0);
        gl.Uniform1(Find("bones").Location, TextureSlots.Bones - TextureUnit.Texture0);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value)
    {
        // Shorter values are padded with zeros so that one Vector4 comparison serves them all. A
        // name must keep to one type, since 2 and (2, 0) compare as equal.
        if (Changes(name, new(value, 0, 0, 0), out var location))
            _gl.Uniform1(location, value);
    }

    public void Set(string name, Vector2 value)
    {
        if (Changes(name, new(value, 0, 0), out var location))
            _gl.Uniform2(location, value.X, value.Y);
    }

    public void Set(string name, Vector3 value)
    {
        if (Changes(name, new(value, 0), out var location))
            _gl.Uniform3(location, value.X, value.Y, value.Z);
    }

    /// <summary>
    /// Alpha is dropped, so the shader's uniform must be a vec3.
    /// </summary>
    public void Set(string name, Color color) => Set(name, new Vector3(color.R, color.G, color.B));

    public void Set(string name, Vector4 value)
    {
        if (Changes(name, value, out var location))
            _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }

    public unsafe void Set(string name, Matrix4x4 value)
    {
        var uniform = Find(name);
        if (uniform.Location < 0 || uniform.Matrix == value)
            return;
        uniform.Matrix = value;
        // The sixteen floats go out row by row from M11 and OpenGL reads them as columns. The
        // shader therefore writes matrix times vector where System.Numerics has vector times
        // matrix.
        _gl.UniformMatrix4(uniform.Location, 1, false, &value.M11);
    }

    /// <summary>A software driver does work for every value it is handed, even one that it holds already.</summary>
    private bool Changes(string name, Vector4 value, out int location)
    {
        var uniform = Find(name);
        location = uniform.Location;
        if (location < 0 || uniform.Value == value)
            return false;
        uniform.Value = value;
        return true;
    }

    private Uniform Find(string name)
    {
        // The reference points into the dictionary, so one lookup both finds and fills the entry.
        // Names the program lacks are kept too, with location -1, and are not asked for again.
        ref var uniform = ref CollectionsMarshal.GetValueRefOrAddDefault(_uniforms, name, out var isKnown);
        if (!isKnown)
            uniform = new(_gl.GetUniformLocation(_handle, name));
        return uniform!;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + ShaderSources.ReadText(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here, and lives on for as long as the
        // program holds it.
        _gl.DeleteShader(shader);
    }

    /// <summary>A uniform's place, and the value last handed to the driver, which is none at first.</summary>
    private sealed class Uniform(int location)
    {
        public int Location { get; } = location;
        /// <summary>
        /// NaN equals nothing, so the first value is sent even when it is zero.
        /// </summary>
        public Vector4 Value { get; set; } = new(float.NaN);
        public Matrix4x4 Matrix { get; set; } = new() { M11 = float.NaN };
    }
}

/// <summary>The first slot holds the picture, and is the active one between draw calls.</summary>
internal static class TextureSlots
{
    public const TextureUnit Shadows = TextureUnit.Texture1;
    public const TextureUnit Bones = TextureUnit.Texture2;
}
