namespace Quorvantelis.Content.Texts;

/// <summary>The text table and its fonts.</summary>
public sealed class TextTopic : ContentTopic
{
    // PENDING(ui)
}
