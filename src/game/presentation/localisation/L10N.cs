/*
 * Looks up table texts in the language set at the time of the call, so a kept string does not
 * follow a later change.
 */
using System.Globalization;

namespace Quorvantelis.Game;

/// <summary>Texts in the language the player has chosen.</summary>
public static class L10N
{
    public static string Text(int id) => GameSystem.Get().L10n.GetText(Setting.m_language, id);

    public static string Format(int id, params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, Text(id), values);

    public static string NameOf(EActor actor) => Text(L10NSystem.GetActorTextCode(actor));
}
