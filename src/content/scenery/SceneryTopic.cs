/*
 * Puts the backdrop together from its rows, listed from near to far, and hands them on in three
 * steps: templates and the camera's shake are registered, the pieces are built ahead, and the rows
 * are added to the background.
 */
namespace Quorvantelis.Content.Scenery;

/// <summary>The backdrop, from the next street out to the clouds.</summary>
public sealed class SceneryTopic : ContentTopic
{
    /// <summary>
    /// Layer names have to differ, because they begin the template names, as in boats_yacht.
    /// </summary>
    private static readonly BackdropLayer[] Backdrop =
    [
        //   name        depth haze   wind  gap     pieces
        new("street",    24,   0.42f, 0,    0,      Street.Pieces) { Finish = Street.Shade },
        new("old_town",  54,   0.56f, 0,    0,      OldTown.Pieces),
        new("harbour",   100,  0.52f, 0,    0.3f,   Harbour.Quays),
        new("boats",     140,  0.5f,  1.1f, 0.24f,  Harbour.Boats),
        new("coast",     220,  0.42f, 0,    0,      Coast.Pieces),
        new("clouds",    300,  0.04f, 3,    0.13f,  Clouds.Drifting),
        new("cloudbank", 480,  0.1f,  1.5f, 0.04f,  Clouds.Banks),
    ];

    public override void Register()
    {
        Resources.Register($"{SideScrollCamera.ShakeFolder}/{SideScrollCamera.ShakeClip}", RunCamera.Shake);
        foreach (var layer in Backdrop)
            layer.Register();
    }

    /// <summary>
    /// The built objects are dropped here; the call is made for the models that building them asks
    /// for.
    /// </summary>
    public override void Prepare() => Array.ForEach(Backdrop, layer => layer.Prepare());

    public override void Bake(Bakery bakery)
    {
        foreach (var layer in Backdrop)
            layer.AddTo(bakery.Ingame.Background);
    }
}
