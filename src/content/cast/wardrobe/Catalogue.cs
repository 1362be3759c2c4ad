namespace Quorvantelis.Content.Cast;

/// <summary>Gives each item its id, its names and the terms on which it is had.</summary>
public static class Catalogue
{
    private const int None = -1;

    // By place in the wardrobe: two are earned, two are bought, and the finest two need both.
    private static readonly (int Level, int Price)[] Terms = [(2, None), (3, None), (None, 150), (None, 250), (4, 350), (5, 500)];

    public static IEnumerable<(Item Item, x2bCustomize_data Entry)> Of(Character character) => character.Wardrobe.Select((item, index) =>
    {
        var id = index + 1;

        // Suzu's costumes come with the daily reward alone.
        var (level, price) = character.Actor == EActor.Kunoichi ? (None, None) : Terms[index];
        List<string> objects = [.. item.Objects(character).Select((_, piece) => $"item_{id}_{piece + 1}")];
        return (item, new x2bCustomize_data(id, item.Slot, level, price, $"{character.Actor}_item_{id}", objects));
    });
}
