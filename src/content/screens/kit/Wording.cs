namespace Quorvantelis.Content.Screens;

/// <summary>What a label says: a text of the table, which follows the language, or a plain string such as a figure.</summary>
public readonly record struct Wording(int Id, string Plain)
{
    public static implicit operator Wording(Text text) => new((int)text, "");

    public static implicit operator Wording(string plain) => new(0, plain);
}
