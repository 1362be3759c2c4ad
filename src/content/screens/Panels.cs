namespace Quorvantelis.Content.Screens;

/// <summary>The rules of every screen of one play scene, each made on first request, so that layouts can point at each other in any order.</summary>
public sealed class Panels
{
    private readonly List<Component> _made = [];

    public T Get<T>() where T : Component, new()
    {
        if (_made.OfType<T>().FirstOrDefault() is not { } panel)
            _made.Add(panel = new T());
        return panel;
    }
}
