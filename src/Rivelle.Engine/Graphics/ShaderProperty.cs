/*
 * Reads which uniforms a linked program has and writes them for each draw. Shader calls AllOf
 * once, straight after linking, and keeps the result; on every draw it makes the program current
 * and then calls Apply on each property. Apply depends on that order, because OpenGL writes
 * uniforms to whichever program is current.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Rivelle.Engine;

/// <summary>
/// A uniform of a linked program. All materials of a shader share that program, so each draw writes every uniform:
/// with the material's value, or else with the one that the shader declares.
/// </summary>
internal sealed record ShaderProperty(string Name, int Location, UniformType Type, Vector4 Default, int TextureUnit)
{
    public static unsafe ShaderProperty[] AllOf(uint program, int[] except)
    {
        // The values read below are the shader's declared ones only while nothing has written to
        // the program since it was linked.
        var gl = Gpu.GL;
        var properties = new List<ShaderProperty>();
        for (var index = 0u; index < gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); index++)
        {
            var name = gl.GetActiveUniform(program, index, out _, out var type);
            var location = gl.GetUniformLocation(program, name);
            // The type must be checked before the value is read: each accepted type fits the four
            // floats of the Vector4, whereas a mat4 would write sixteen and overrun it.
            if (except.Contains(location) || !IsSettable(type))
                continue;

            var declared = Vector4.Zero;
            gl.GetUniform(program, location, (float*)&declared);
            // Samplers are numbered in the order they are found: the first gets unit 0, the second
            // unit 1, whatever other uniforms lie between them.
            properties.Add(new(name, location, type, declared, properties.Count(p => p.Type == UniformType.Sampler2D)));
        }

        return [.. properties];
    }

    public void Apply(Material material)
    {
        if (Type == UniformType.Sampler2D)
            Bind(material.GetTexture(Name));
        else
            Write(material.GetVector(Name) ?? Default);
    }

    private static bool IsSettable(UniformType type) => type
        is UniformType.Sampler2D or UniformType.Int or UniformType.Bool
        or UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4;

    private void Bind(Texture? texture)
    {
        var gl = Gpu.GL;
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        // A freed texture still holds its old Handle, so IsAllocated decides whether it can be
        // bound.
        var sampled = texture is { IsAllocated: true } ? texture : CpuTexture.Transparent;
        gl.BindTexture(TextureTarget.Texture2D, sampled.Handle);
        gl.Uniform1(Location, TextureUnit);
    }

    private void Write(Vector4 value)
    {
        var gl = Gpu.GL;
        switch (Type)
        {
            // The cast cuts off the fraction, so 2.9 is written as 2, and 0.5 makes a bool false.
            case UniformType.Int or UniformType.Bool: gl.Uniform1(Location, (int)value.X); break;
            case UniformType.Float: gl.Uniform1(Location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(Location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(Location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(Location, value); break;
        }
    }
}
