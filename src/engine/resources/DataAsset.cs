namespace Quorvantelis.Engine;

/// <summary>A resource of plain bytes.</summary>
public sealed class DataAsset(byte[] bytes)
{
    public byte[] Bytes => bytes;
}
