using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvantelis.Content;
using Quorvantelis.Content.Courses;

namespace Quorvantelis.Desktop;

/// <summary>Puts the other cores to work during a launch.</summary>
/// <remarks>Nothing waits for this work. A fault in it goes unseen, and comes up again when the game asks for the same thing.</remarks>
internal static class HeadStart
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>What the first picture needs, made while the window opens. The first use of JSON is slow whatever is read.</summary>
    public static Task ForBoot() => Task.WhenAll(
        Task.Run(() => CoursesTopic.Book),
        Task.Run(() => JsonFile.Parse<Deployment>(JsonFile.Format(new Deployment()))),
        Task.Run(() => Compile(typeof(Runtime).Assembly)));

    /// <summary>All the rest, made while the loading screen holds its first page. Begun any sooner, it would hold up the first picture.</summary>
    public static Task ForPlay() => Task.WhenAll(
        Task.Run(() => Compile(typeof(GameContent).Assembly)),
        Task.Run(() => Compile(typeof(GameSystem).Assembly)),
        Task.Run(() => ParticleAtlas.Texture),
        GameContent.Prepare());

    // Left to itself the runtime compiles each method at its first call, which would stall the frame in which a screen first opens.
    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false })
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
