namespace Quorvantelis.Engine;

/// <summary>A resource of plain bytes, or of UTF-8 text.</summary>
public sealed class DataAsset(byte[] bytes)
{
    public byte[] Bytes => bytes;

    public string Text => System.Text.Encoding.UTF8.GetString(bytes);
}
