/*
 * Builds shader programs on demand and makes them current for drawing. Use looks a combination up
 * in the cache and calls Link on a miss. Link picks a vertex and a fragment file, has Attach
 * compile each behind #define lines made from the feature names, then fixes the shadow sampler and
 * the block bindings, which hold for the program's life. A compile or link error throws
 * DeviceException.
 */
using System.Text;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Quorvantelis.Desktop;

/// <summary>Compiles a shader program for each combination of features when it is first used.</summary>
internal sealed class Shaders(GL gl)
{
    public const uint PassBlock = 0;
    public const uint SkeletonBlock = 1;

    private readonly Dictionary<ShaderFeatures, Compiled> _programs = [];

    /// <summary>
    /// Leaves the program current, so the caller can set the returned uniforms straight away.
    /// </summary>
    public Compiled Use(ShaderFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            _programs[features] = program = Link(features);
        }

        gl.UseProgram(program.Id);
        return program;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private Compiled Link(ShaderFeatures features)
    {
        var id = gl.CreateProgram();
        var flat = (features & (ShaderFeatures.Sprite | ShaderFeatures.Screen)) != 0;
        // Screen outranks Sprite here: Sprite | Screen gives screen.vert with sprite.frag, while
        // Lit | Skinned gives mesh.vert with mesh.frag.
        var vertexFile = features.HasFlag(ShaderFeatures.Screen) ? "screen.vert" : flat ? "sprite.vert" : "mesh.vert";
        Attach(id, ShaderType.VertexShader, vertexFile, features);
        Attach(id, ShaderType.FragmentShader, flat ? "sprite.frag" : "mesh.frag", features);
        gl.LinkProgram(id);
        if (gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DeviceException($"the graphics driver refused the shader for {features}: {gl.GetProgramInfoLog(id)}");
        }

        // Uniform1 writes to the program in use, so this must come first. A uniform the variant
        // lacks has location -1, which OpenGL ignores.
        gl.UseProgram(id);
        gl.Uniform1(Find("uShadowMap"), ShadowMap.Unit);
        BindBlock(id, "Pass", PassBlock);
        BindBlock(id, "Skeleton", SkeletonBlock);
        return new Compiled(id, Find("uSurface"), Find("uBlob"), Find("uBlobFall"));

        int Find(string uniform) => gl.GetUniformLocation(id, uniform);
    }

    private void Attach(uint program, ShaderType type, string file, ShaderFeatures features)
    {
        var source = new StringBuilder("#version 330 core\n");
        // DepthOnly | Skinned prints as "DepthOnly, Skinned" and becomes DEPTH_ONLY and SKINNED;
        // renaming an enum member therefore renames its macro.
        foreach (var feature in features.ToString().Split(", "))
        {
            source.Append("#define ").AppendLine(JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature));
        }

        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.Append(Source("common.glsl")).Append(Source(file)).ToString());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DeviceException($"the graphics driver refused {file} for {features}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; OpenGL keeps it while it is attached.
        gl.DeleteShader(shader);
    }

    private void BindBlock(uint program, string name, uint binding)
    {
        var index = gl.GetUniformBlockIndex(program, name);
        // The maximum value is OpenGL's answer for a block this variant does not use.
        if (index != uint.MaxValue)
        {
            gl.UniformBlockBinding(program, index, binding);
        }
    }

    /// <summary>A program and the places of the uniforms that change from draw to draw.</summary>
    public readonly record struct Compiled(uint Id, int Surface, int Blob, int BlobFall);
}
