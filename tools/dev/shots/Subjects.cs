namespace Quorvantelis.Dev;

/// <summary>Every picture that <c>shots</c> knows. Listing them is cheap: a scene is only built when its picture is taken.</summary>
internal static class Subjects
{
    public static IEnumerable<Shot> All =>
    [
        .. LightingShots.All,
        .. KitShots.All,
        .. ScreenShots.All,
        .. PropShots.All,
        .. RunShots.All,
        .. CastShots.All,
        .. EffectShots.All,
        .. CourseShots.All,
    ];
}
