using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>A screen that a service lays over the game, on a canvas of its own. It takes all input, even while the game's is locked.</summary>
public abstract class ServiceScreen : Component
{
    private const string LayerName = "Service";
    private const float Depth = 100;

    private SceneObject _root = null!;
    private bool _isClosed;

    protected void Show(params IEnumerable<SceneObject> content)
    {
        var page = Page(this, [Dim(0.7f), .. content]);
        page.GetAllInChildren<UITrigger>(includeInactive: true).ForEach(widget => widget.m_above_lock = true);
        var (camera, canvas) = InterfaceRoot.Build(LayerName, LayerName, Depth, page);
        canvas.SetLayerOfTree(Layers.Named(LayerName));
        _root = new SceneObject(page.Name).With(camera, canvas);
        _root.SetParent(null);
        UITrigger.ms_screens_above_lock++;
        page.SetActive(true);
    }

    /// <summary>Takes the screen down and then calls back, once, however many of its buttons are pressed in this frame.</summary>
    protected void Close(Action? then)
    {
        if (!_isClosed)
        {
            _isClosed = true;
            Owner.SetActive(false);
            GameSystem.Get().StartRoutine(Release());
            then?.Invoke();
        }
    }

    /// <summary>Puts the close button on a card's corner.</summary>
    protected SceneObject Closable(SceneObject card, Action? closed = null) =>
        card.With(Button(Icon.Close, () => Close(closed), Key.Escape, size: 112, name: "Close").At(Align.TopRight, -22, -22));

    // The game stays locked to the end of the frame, or the key that closed this screen would act on it too.
    private IEnumerator<Wait> Release()
    {
        yield return Wait.EndOfFrame;
        UITrigger.ms_screens_above_lock--;
        _root.Destroy();
    }
}
