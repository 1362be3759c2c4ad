/*
 * Uploads a mesh as a vertex array with its vertex and index buffers, and draws many instances of
 * it in one call. Upload fixes the mesh's own attributes, 0 to 4; Draw points the instance
 * attributes, 5 to 9, into the caller's buffer each time. The base class decides when a copy is
 * made or freed.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvantelis.Desktop;

/// <summary>The device's copies of meshes.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : GpuCache<Mesh, GpuMeshes.Copy>
{
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 5;

    private readonly FrameList<Vertex> _staging = new();

    /// <summary>Draws copies of a mesh from the buffer of <see cref="MeshInstance"/>s that the caller filled.</summary>
    public void Draw(Mesh mesh, uint instanceBuffer, int first, int count)
    {
        gl.BindVertexArray(CopyOf(mesh).Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // An instanced draw counts from 0, so the starting instance goes into the offset: for
            // first 3 and i 2, three whole instances plus 32 bytes.
            var offset = first * sizeof(MeshInstance) + (int)i * sizeof(Vector4);
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(MeshInstance), (void*)offset);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    /// <summary>Describes the bound buffer, whose vertices begin with a <see cref="SpriteVertex"/>.</summary>
    public static void DescribeSpriteVertex(GL gl, int stride)
    {
        // Three position floats fill bytes 0 to 11, two texture coordinates 12 to 19, and the
        // colour's four bytes start at 20. A change to SpriteVertex must be matched here.
        Describe(gl, 0, 3, GLEnum.Float, stride, 0);
        Describe(gl, 1, 2, GLEnum.Float, stride, 12);
        Describe(gl, 2, 4, GLEnum.UnsignedByte, stride, 20);
    }

    protected override Copy Upload(Mesh mesh)
    {
        _staging.Clear();
        var vertices = _staging.Extend(mesh.Positions.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            // Missing weights and texture coordinates become zero and missing colours white, but
            // normals must be given for each position.
            var weight = mesh.BoneWeights?[i] ?? default;
            var corner = new SpriteVertex(mesh.Positions[i], mesh.Uvs?[i] ?? default, mesh.Colors?[i] ?? Color32.White);
            vertices[i] = new Vertex(corner, mesh.Normals[i], new Vector3(weight.Bone, weight.OtherBone, weight.OtherShare));
        }

        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Layout);
        // The index buffer's binding is stored in the bound vertex array, so the layout has to be
        // bound first; Draw then gets the indices by binding the layout alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        DescribeSpriteVertex(gl, sizeof(Vertex));
        Describe(gl, 3, 3, GLEnum.Float, sizeof(Vertex), sizeof(SpriteVertex));
        Describe(gl, 4, 3, GLEnum.Float, sizeof(Vertex), sizeof(SpriteVertex) + sizeof(Vector3));
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }

        return copy;
    }

    protected override void Free(Copy copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    private static void Describe(GL gl, uint attribute, int size, GLEnum type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        // Bytes are normalised, so a colour byte of 255 arrives in the shader as 1; floats pass
        // unchanged.
        gl.VertexAttribPointer(attribute, size, type, type == GLEnum.UnsignedByte, (uint)stride, (void*)offset);
    }

    internal readonly record struct Copy(uint Layout, uint Vertices, uint Indices);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(SpriteVertex Corner, Vector3 Normal, Vector3 Bones);
}
