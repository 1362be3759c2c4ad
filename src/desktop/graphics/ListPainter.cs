/*
 * Draws sprites and meshes with one set of shared buffers that are refilled for each list.
 * BeginPass loads the camera's uniforms, which stay in force until the next BeginPass. Paint then
 * sets depth, clip, blending and shader for each command, since neighbours may differ in any of
 * them, and puts back the state that the next clear needs. EndFrame lets the mesh and texture
 * caches drop what is no longer drawn.
 */
using Silk.NET.OpenGL;

namespace Quorvantelis.Desktop;

/// <summary>Turns the commands of a draw list into OpenGL draws.</summary>
internal sealed unsafe class ListPainter
{
    private readonly GL _gl;
    private readonly Shaders _shaders;
    private readonly GpuMeshes _meshes;
    private readonly GpuTextures _textures;
    private readonly uint _emptyLayout, _spriteLayout, _spriteVertices, _spriteIndices, _instances, _pass, _skeleton;
    /// <summary>
    /// Matrices beyond the current command's bones are left from earlier meshes, so a mesh's
    /// weights must name only its own bones. More than MaxBones makes the copy throw.
    /// </summary>
    private readonly Matrix4x4[] _pose = new Matrix4x4[Mesh.MaxBones];

    public ListPainter(GL gl)
    {
        (_gl, _shaders, _meshes, _textures) = (gl, new Shaders(gl), new GpuMeshes(gl), new GpuTextures(gl));
        (_spriteLayout, _spriteVertices, _spriteIndices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (_emptyLayout, _instances, _pass, _skeleton) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindBufferBase(GLEnum.UniformBuffer, Shaders.PassBlock, _pass);
        gl.BindBufferBase(GLEnum.UniformBuffer, Shaders.SkeletonBlock, _skeleton);
        gl.BindVertexArray(_spriteLayout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _spriteVertices);
        GpuMeshes.DescribeSpriteVertex(gl, sizeof(SpriteVertex));
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void BeginPass(CameraPass pass) =>
        Fill(GLEnum.UniformBuffer, _pass, [new PassUniforms(pass, pass.Camera, pass.Camera.Lighting)]);

    public void PaintDepths(DrawList casters)
    {
        // These instances replace those of an earlier list, which is why Paint fills the buffer
        // again. Casters must be meshes, as each command goes to DrawMesh.
        Fill(GLEnum.ArrayBuffer, _instances, casters.Instances.Items);
        _gl.Enable(EnableCap.DepthTest);
        foreach (ref var command in casters.Commands.Items)
        {
            _shaders.Use(ShaderFeatures.DepthOnly | (command.BoneCount > 0 ? ShaderFeatures.Skinned : 0));
            DrawMesh(casters, command);
        }
    }

    public void Paint(DrawList list, Surface surface)
    {
        // The element buffer's binding belongs to the bound vertex array. Without this line the
        // sprite indices could be attached to the mesh drawn last.
        _gl.BindVertexArray(_spriteLayout);
        Fill(GLEnum.ElementArrayBuffer, _spriteIndices, list.Indices.Items);
        Fill(GLEnum.ArrayBuffer, _spriteVertices, list.Vertices.Items);
        Fill(GLEnum.ArrayBuffer, _instances, list.Instances.Items);
        // With TopTier 2 a slice is 1/3: tier 0 gets depths 2/3 to 1, and tier 2 gets 0 to 1/3, in
        // front of the others.
        var tierDepth = 1.0 / (list.TopTier + 1);
        foreach (ref var command in list.Commands.Items)
        {
            // Each tier has a nearer slice of the depth buffer to itself, which spares clearing it in between.
            _gl.DepthRange(1 - (command.Tier + 1) * tierDepth, 1 - command.Tier * tierDepth);
            Switch(EnableCap.DepthTest, !command.IgnoresDepth);
            SetClip(command.Clip, surface);
            SetBlend(command.Mesh is null ? BlendMode.Premultiplied : command.Material!.Blend);
            SetShader(command, list.Camera);
            if (command.Mesh is null)
            {
                DrawSprites(command);
            }
            else
            {
                DrawMesh(list, command);
            }
        }

        _gl.DepthRange(0.0, 1.0);
        // Clearing obeys the scissor box and the depth mask. Left as the last command set them,
        // they could keep part of the next pass's surface from being cleared.
        _gl.Disable(EnableCap.ScissorTest);
        SetBlend(BlendMode.Opaque);
    }

    /// <summary>Covers the surface with a premultiplied colour, or with the bound texture in that colour.</summary>
    public void PaintScreen(Color color, bool textured)
    {
        var shader = _shaders.Use(ShaderFeatures.Screen | (textured ? ShaderFeatures.Textured : 0));
        _gl.Uniform4(shader.Surface, color.Rgba);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        SetBlend(color.A < 1 ? BlendMode.Alpha : BlendMode.Opaque);
        _gl.BindVertexArray(_emptyLayout);
        // Three corners without vertex data: the shader has to place them by their number. The
        // empty layout is bound because core OpenGL does not draw without a vertex array.
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        SetBlend(BlendMode.Opaque);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    private static ShaderFeatures FeaturesOf(in DrawCommand command, Camera camera)
    {
        var material = command.Material;
        // A palette counts as one only on a mesh; a sprite samples the same texture in the
        // ordinary way.
        var lookUp = command is { Texture.IsPalette: true, Mesh: not null } ? ShaderFeatures.Palette : ShaderFeatures.Textured;
        var features = (command.Texture is null ? 0 : lookUp)
            | (material is null or { GrayScale: 0, ChromaScale: 1 } ? 0 : ShaderFeatures.Toned);
        if (command.Mesh is null)
        {
            return features | ShaderFeatures.Sprite;
        }

        features |= (command.BoneCount > 0 ? ShaderFeatures.Skinned : 0)
            | (material!.Haze * camera.Lighting.HazeStrength > 0 ? ShaderFeatures.Hazy : 0);
        // Gloss, shadows and blobs count only on a lit material, so an unlit one needs fewer kinds
        // of shader.
        return !material.Lit ? features : features | ShaderFeatures.Lit
            | (material.Gloss > 0 ? ShaderFeatures.Glossy : 0)
            | (command.ReceivesShadows ? ShaderFeatures.Shadowed : 0)
            | (command.Blob is null ? 0 : ShaderFeatures.Blob);
    }

    private void SetShader(in DrawCommand command, Camera camera)
    {
        var shader = _shaders.Use(FeaturesOf(command, camera));
        if (command.Material is { } material)
        {
            _gl.Uniform4(shader.Surface, material.Haze, material.Gloss, material.GrayScale, material.ChromaScale);
        }

        if (command.Blob is { } blob)
        {
            // Radius and reach are sent as reciprocals: a radius of 0.5 goes as 2, and a reach of
            // 4 as 0.25.
            _gl.Uniform4(shader.Blob, new Vector4(blob.Owner.Position, 1 / blob.Radius));
            _gl.Uniform2(shader.BlobFall, 1 / blob.Reach, blob.Strength);
        }

        if (command.Texture is { } texture)
        {
            _textures.Bind(texture);
        }
    }

    private void SetBlend(BlendMode blend)
    {
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        // The source is added as it is, so shaders must hand over colours already multiplied by
        // alpha: half-covering red, (0.5, 0, 0, 0.5), over white gives (1, 0.5, 0.5).
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Blended draws write no depth, so they cannot hide what is drawn behind them later.
        _gl.DepthMask(blend == BlendMode.Opaque);
    }

    private void SetClip(Vector4 clip, Surface surface)
    {
        Switch(EnableCap.ScissorTest, clip != DrawList.Unclipped);
        // The clip holds edges as fractions: (0.25, 0, 0.75, 1) on 800×600 gives x 200, y 0, width
        // 400, height 600. Rounding edges, not sizes, leaves no gap between neighbours.
        var edges = Vector4.Round(clip * new Vector4(surface.Width, surface.Height, surface.Width, surface.Height));
        _gl.Scissor((int)edges.X, (int)edges.Y, (uint)(edges.Z - edges.X), (uint)(edges.W - edges.Y));
    }

    private void DrawSprites(in DrawCommand command)
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_spriteLayout);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)command.Count, DrawElementsType.UnsignedInt, (void*)(command.First * sizeof(int)));
    }

    private void DrawMesh(DrawList list, in DrawCommand command)
    {
        if (command.BoneCount > 0)
        {
            // The buffer has to be as long as the shader's array, however few bones there are.
            list.Bones.Items.Slice(command.FirstBone, command.BoneCount).CopyTo(_pose);
            Fill<Matrix4x4>(GLEnum.UniformBuffer, _skeleton, _pose);
        }

        _gl.Enable(EnableCap.CullFace);
        // Mirroring reverses the order of a triangle's corners; without the switch, culling would
        // remove the visible side.
        _gl.FrontFace(command.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes.Draw(command.Mesh!, _instances, command.First, command.Count);
    }

    private void Fill<T>(GLEnum target, uint buffer, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, data, GLEnum.StreamDraw);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            _gl.Enable(capability);
        }
        else
        {
            _gl.Disable(capability);
        }
    }
}
