namespace Quorvantelis.Game;

/// <summary>Fills its object's label with a text of the table.</summary>
public sealed class L10NText : L10NComponent
{
    /// <summary>0 leaves the label as it is.</summary>
    public int m_id;

    private Label? m_target;

    public void Apply(int new_id, bool force = false)
    {
        if (!force && new_id == m_id)
            return;
        m_id = new_id;
        Apply();
    }

    public void Clear() => m_target?.Text = "";

    protected override void OnCreate() => m_target = Owner.Get<Label>();

    protected override bool Apply(L10NSystem l10n, SystemLanguage language)
    {
        if (m_id == 0 || m_target == null)
            return false;
        m_target.Text = l10n.GetText(language, m_id);
        return true;
    }
}
