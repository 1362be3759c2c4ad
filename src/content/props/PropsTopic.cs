using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Content.Props;

/// <summary>The pooled things that chunks put on their anchors, and the barricade.</summary>
public sealed class PropsTopic : ContentTopic
{
    private const string PeelPath = "Trap/peel";
    private const int PeelPool = 30;

    private static readonly Treat[] Items =
    [
        //   name      kind         value pool  mission              sound       effect     shape
        new("coin",   EItem.Coin,   1,    90,  EMission.Unknown,    Sfx.Coin,   Fx.Coin,   Treats.Coin),
        new("cherry", EItem.Point,  2,    260, EMission.ItemCherry, Sfx.Cherry, Fx.Cherry, Treats.Cherry),
        new("donut",  EItem.Point,  10,   130, EMission.ItemDonut,  Sfx.Donut,  Fx.Donut,  Treats.Donut),
        new("soda",   EItem.Point,  30,   80,  EMission.ItemSoda,   Sfx.Soda,   Fx.Soda,   Treats.Soda),
        new("trophy", EItem.Point,  30,   2,   EMission.Unknown,    Sfx.Soda,   Fx.Soda,   Treats.Trophy) { Unmissable = true },
    ];

    public override void Register()
    {
        foreach (var item in Items)
            Resources.RegisterTemplate(item.Path, () => Item(item));
        Resources.RegisterTemplate(PeelPath, Peel);
        Resources.RegisterTemplate(PlaygroundSystem.BarricadePath, Barricade);
    }

    public override void Prepare() => Array.ForEach(Items, item => Item(item));

    public override void Bake(Bakery bakery)
    {
        var pool = bakery.Ingame.Pool.m_pool;
        pool.AddRange(Items.Select(item => new x2bObjectPool_data(item.Pool, item.Path)));
        pool.Add(new x2bObjectPool_data(PeelPool, PeelPath));
    }

    private static SceneObject Item(Treat treat)
    {
        var item = new SceneObject(treat.Name) { Layer = Setting.m_layer_trigger };
        item.Add<Collider>(treat.Unmissable
            ? new BoxCollider { Size = new Vector3(3, 60, 1), IsTrigger = true }
            : new SphereCollider { Radius = 0.9f, IsTrigger = true });

        // The spinner tips what it turns, so the shape is tipped the other way beforehand.
        var model = Models.Of(treat.Name, () => treat.Shape().Turn(Quaternion.Conjugate(Euler.ToRotation(-90, 0, 90))), Models.Varnished);
        model.Add<ItemRotation>();
        model.Get<MeshRenderer>()!.CastShadows = false;

        var reward = Reaction(item, treat.Sound, treat.Effect);
        reward.Add(new TriggerMissionHit { m_user_hit = treat.Mission });

        // Cherries and coins come in streams, and rumbling for each would be one long buzz.
        float rumble = treat.Value >= 10 ? 0.05f : 0;
        item.Add(new TriggerItem { m_item_type = treat.Kind, m_value = treat.Value, m_trigger = reward, m_vibration_duration = rumble });
        return item.With(model);
    }

    private static SceneObject Peel()
    {
        var peel = new SceneObject("peel") { Layer = Setting.m_layer_trigger };
        var look = Looks.Peel();
        var splat = Reaction(peel, Sfx.Peel, Fx.Slip);
        peel.Add(new BoxCollider { Center = new Vector3(0, 0.15f, 0), Size = new Vector3(3, 0.3f, 0.8f), IsTrigger = true });
        peel.Add(new TriggerSlip { m_user_event = EUserEvent.Damage_Slip, m_trigger = splat, m_hide_childs = [look, splat] });
        return peel.With(look);
    }

    // It turns a runner round instead of killing it: the chunk behind may be gone, and the player is not to blame for that.
    private static SceneObject Barricade()
    {
        var barricade = new SceneObject("barricade") { Layer = Setting.m_layer_trigger };
        barricade.Add(new BoxCollider { Center = new Vector3(0, 0, -0.5f), Size = new Vector3(3, 80, 1), IsTrigger = true });
        barricade.Add(new TriggerUserEvent { m_user_event = EUserEvent.Turn_Right });
        return barricade.With(Looks.Barricade().Add<PopUp>().Owner, along: -0.9f);
    }

    /// <summary>A child whose volumes answer a touch with a sound and an effect; they have no collider and act only when told to.</summary>
    private static SceneObject Reaction(SceneObject parent, string sound, string effect)
    {
        var reaction = parent.AddChild("reaction");
        reaction.Add(new TriggerSfx { m_user_prop = { m_name = sound } });
        reaction.Add(new TriggerVfx { m_user_prop = { m_name = effect } });
        return reaction;
    }

    private sealed record Treat(string Name, EItem Kind, int Value, int Pool, EMission Mission, string Sound, string Effect, Func<Shape> Shape)
    {
        /// <summary>Its volume reaches from far below the course to far above it.</summary>
        public bool Unmissable { get; init; }

        public string Path => Setting.m_base_path_item + Name;
    }
}
