/*
 * Publishes the cast under the paths and tables where the game looks for it: Register hands over
 * factories for models, clips and wardrobe objects, Prepare builds the avatars ahead, and Bake
 * fills the data tables. These three walk the Roster, whose Shown list has one figure more than
 * Playable; that one gets an avatar and a pool entry, but no runner, clips, cues or parts.
 */
namespace Quorvantelis.Content.Cast;

/// <summary>The characters: their models, clips, behaviour operators and cosmetic parts.</summary>
public sealed class CastTopic : ContentTopic
{
    public override void Register()
    {
        foreach (var character in Roster.Shown)
            Resources.RegisterTemplate(Setting.m_base_path_avatar + character.Actor, () => CastTemplates.Avatar(character));

        foreach (var character in Roster.Playable)
        {
            Resources.RegisterTemplate(Setting.m_base_path_actor + character.Actor, () => CastTemplates.Runner(character));
            RegisterClips(character);
            RegisterWardrobe(character);
        }
    }

    /// <summary>
    /// The avatars themselves are dropped. What lasts is the Figure that each character caches,
    /// which the registered factories then use again.
    /// </summary>
    public override void Prepare() => Parallel.ForEach(Roster.Shown, character => CastTemplates.Avatar(character));

    public override void Bake(Bakery bakery)
    {
        Portraits.Bake(bakery);
        bakery.Ingame.Pool.m_pool.AddRange(
            Roster.Shown.Select(character => new x2bObjectPool_data(1, Setting.m_base_path_avatar + character.Actor)));
        foreach (var character in Roster.Playable)
        {
            bakery.Behaviours(character.Actor).m_behaviour.AddRange(new Cues(character).Behaviours);
            bakery.Parts(character.Actor).m_list.AddRange(Catalogue.Of(character).Select(listed => listed.Entry));
        }
    }

    private static void RegisterClips(Character character)
    {
        var folder = PlayerClips.Folder(character.Actor);
        var shares = character.ClipsFrom != EActor.Unknown;
        // A character that borrows clips registers its own idle and nothing else; the knockback
        // below is left out for it too.
        foreach (var name in shares ? [CastClips.Idle] : CastClips.Names)
            Resources.Register($"{folder}/{name}", () => CastClips.Of(character, name));
        if (!shares)
            Resources.Register($"{folder}/{CastClips.Knockback}", () => CastClips.KnockbackOf(character));
    }

    private static void RegisterWardrobe(Character character)
    {
        foreach (var (item, entry) in Catalogue.Of(character))
        {
            // Zip pairs names with builders by position and stops at the shorter list, so both
            // must keep one order and length.
            foreach (var (name, build) in entry.m_data.Zip(item.Objects(character)))
                Resources.RegisterTemplate($"{Setting.m_base_path_actor_customize}{character.Actor}/{name}", build);
        }
    }
}
