namespace Quorvantelis.Game;

/// <summary>A chunk template that a layer may place.</summary>
public sealed class PlaygroundProp(string name)
{
    public readonly string m_path = Setting.m_base_path_playground + name;
    public readonly int m_hash = StringHash.Key(Setting.m_base_path_playground + name);
}
