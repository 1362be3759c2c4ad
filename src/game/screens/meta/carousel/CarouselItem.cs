namespace Quorvantelis.Game;

/// <summary>One item of a carousel. Its local x is its place in the row, 0 being the centre.</summary>
public abstract class CarouselItem : Component
{
    /// <summary>The child that the carousel scales and moves to mark the selected item.</summary>
    public abstract SceneObject FocusRoot { get; }

    public float X => Owner.LocalPosition.X;

    /// <summary>Takes an item from the object pool and puts it, hidden, under a carousel's root; null when there is no such pool.</summary>
    public static T? Take<T>(string template, SceneObject root) where T : CarouselItem => Take<T>(StringHash.Key(template), root);

    /// <summary>Takes an item from the object pool by its template's key, and puts it, hidden, under a carousel's root; null when there is no such pool.</summary>
    public static T? Take<T>(int template, SceneObject root) where T : CarouselItem
    {
        if (GameSystem.Get().ObjectPool.GetGameObject(template) is not { } instance)
            return null;
        instance.SetActive(false);
        instance.SetParent(root);
        instance.LocalScale = Vector3.One;
        return instance.Get<T>();
    }
}
