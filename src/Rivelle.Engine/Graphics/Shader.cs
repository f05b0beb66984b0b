using System.Numerics;
using Silk.NET.OpenGL;

namespace Rivelle.Engine;

/// <summary>A GLSL fragment shader from the packaged content, compiled when it is first drawn with.</summary>
public sealed unsafe class Shader : GpuResource
{
    private static readonly string VertexStage = $$"""
        #version 330 core
        layout(location = {{MeshBuffers.PositionAttribute}}) in vec3 position;
        layout(location = {{MeshBuffers.TexCoordAttribute}}) in vec2 texCoord;
        uniform mat4 _LocalToClip;
        out vec2 uv;
        void main()
        {
            uv = texCoord;
            gl_Position = _LocalToClip * vec4(position, 1.0);
            gl_Position.z = 2.0 * gl_Position.z - gl_Position.w; // from depths of 0 to 1 to OpenGL's -1 to 1
        }
        """;

    private readonly string directory;
    private uint program;
    private int localToClipLocation;
    private int targetSizeLocation;
    private ShaderProperty[] properties = [];
    private bool isFaulty;

    internal Shader(string name, string directory) => (Name, this.directory) = (name, directory);

    public string Name { get; }

    /// <returns>
    /// Whether the shader is ready to draw. One whose source does not compile fails once, with the compiler's
    /// complaint, and then draws nothing. One that could not be compiled for want of the window's context, on another
    /// thread or with none current, is compiled again when next drawn with.
    /// </returns>
    internal bool Use(Material material, Matrix4x4 localToClip, Vector2 targetSize)
    {
        if (isFaulty)
            return false;

        EnsureAllocated();
        var gl = Gpu.GL;
        gl.UseProgram(program);
        gl.UniformMatrix4(localToClipLocation, 1, false, (float*)&localToClip);
        gl.Uniform2(targetSizeLocation, targetSize);
        foreach (var property in properties)
            property.Apply(material);
        return true;
    }

    /// <summary>Compiles the shader now rather than when it is first drawn with.</summary>
    /// <exception cref="InvalidDataException">It does not compile or link.</exception>
    internal void Compile() => EnsureAllocated();

    private protected override void Allocate()
    {
        var gl = Gpu.GL;
        program = gl.CreateProgram();
        // Without a current context OpenGL makes nothing and compiles nothing, with an empty complaint. That is no
        // fault of the source, so the shader must not be given up.
        if (program == 0)
        {
            throw new InvalidOperationException(
                $"{Name} cannot be compiled: OpenGL made no program, for no context is current on this thread. Draw "
                + "on the thread that opened the window, while it is open.");
        }

        try
        {
            Link(ShaderSource.Read(directory, Name + ShaderSource.Extension));
        }
        catch (Exception failure)
        {
            // Only a fault of the source is for good: it would fail again in every frame, and flood the log.
            isFaulty = failure is InvalidDataException;
            Free();
            throw;
        }

        localToClipLocation = gl.GetUniformLocation(program, "_LocalToClip");
        targetSizeLocation = gl.GetUniformLocation(program, "_TargetSize");
        properties = ShaderProperty.AllOf(program, except: [localToClipLocation, targetSizeLocation]);
    }

    private protected override void Free() => Gpu.GL.DeleteProgram(program);

    private void Link(ShaderSource source)
    {
        var gl = Gpu.GL;
        Compile(ShaderType.VertexShader, VertexStage, log => log);
        Compile(ShaderType.FragmentShader, source.Text, source.WithFileNames);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"{Name} does not link: {gl.GetProgramInfoLog(program).Trim()}");
    }

    private void Compile(ShaderType kind, string text, Func<string, string> explain)
    {
        var gl = Gpu.GL;
        var stage = gl.CreateShader(kind);
        gl.ShaderSource(stage, text);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        // An attached stage lives on until its program is deleted.
        gl.DeleteShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException($"{Name} does not compile: {explain(gl.GetShaderInfoLog(stage).Trim())}");
    }
}
