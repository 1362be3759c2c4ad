namespace Quorvantelis.Game;

/// <summary>Adds a clip to a clip player from one folder or, when that lacks it, from a shared one.</summary>
public static class AnimationLoader
{
    public static void Load(ClipPlayer animation, string base_path, string share_path, string name, string new_name, ClipWrap wrap)
    {
        if (animation[name] is null && Find(base_path, share_path, name) is { } clip)
            animation.Add(clip, new_name.Length > 0 ? new_name : name).Wrap = wrap;
    }

    public static Clip? Find(string base_path, string share_path, string name) => Find(base_path, name) ?? Find(share_path, name);

    private static Clip? Find(string folder, string name) =>
        folder.Length > 0 ? GameSystem.Get().ObjectPool.GetResource($"{folder}/{name}", -1) as Clip : null;
}
