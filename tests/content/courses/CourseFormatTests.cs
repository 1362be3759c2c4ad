/*
 * Covers the text formats behind the courses and the tools that fit and check routes. Small maps
 * are written inline and handed over as a dictionary from file name to text, which a CourseBook
 * reads as it is constructed. The later tests put a single section on a SectionBench inside a
 * running game, where RouteFitter and Fairness try it out.
 */
using Quorvantelis.Content.Courses;

namespace Quorvantelis.Content.Tests;

public sealed class CourseFormatTests
{
    private const string Maps = CourseBook.SectionFolder + "maps.txt", Easy = CourseBook.ListFolder + "easy.txt";

    [Theory]
    [InlineData("section a\n..?.\n####", 2, 3, "means nothing")]
    [InlineData("section a\n..^.\n##.#", 2, 3, "nothing to stand on")]
    [InlineData("section a\n.#..\n.^..\n####", 3, 2, "inside the house")]
    [InlineData("section a\n; a comment\n.###", 3, 1, "begin on a roof")]
    [InlineData("section a\n.(~.\n####", 2, 2, "closes this line")]
    [InlineData("section a\n.==]\n####", 2, 2, "opens this line")]
    [InlineData("section a\n..Q.\n####", 2, 3, "needs a line 'move")]
    [InlineData("section a\n..Q.\n####\nmove 1 up 2", 4, 8, "not a number")]
    [InlineData("section a\n.@..\n####", 2, 2, "needs one '&'")]
    [InlineData("section a narrow: An idea.\n####", 1, 11, "not wide, wider or laden")]
    [InlineData("section a\n####\nsection a\n####", 3, 9, "also in")]
    public void ABadMapIsRefusedWithItsPlace(string maps, int line, int column, string problem) =>
        AssertRefused(new() { [Maps] = maps }, $"{Maps}({line},{column})", problem);

    [Theory]
    [InlineData("layer\nchunk one: a\n    a b+", 3, 7, "no section 'b'")]
    [InlineData("layer\nchunk one points 10: a", 2, 11, "cannot hold exactly 10")]
    [InlineData("layer\nchunk one: a\nchunk one: a", 3, 7, "already a chunk")]
    [InlineData("layer\nlayer\nchunk one: a", 1, 1, "no chunk")]
    public void ABadListIsRefusedWithItsPlace(string list, int line, int column, string problem)
    {
        const string maps = "section a\n####";
        var section = SectionReader.Read(Maps, maps)[0];
        // Gives section 'a' an empty route under its own fingerprint, so that the list is the only
        // faulty file and the error must point there.
        var routes = RouteFile.Write([section with { Fitted = new FittedRoute(section.Fingerprint, 0, [], []) }]);
        AssertRefused(new() { [Maps] = maps, [CourseBook.RouteFileOf(Maps)] = routes, [Easy] = list }, $"{Easy}({line},{column})", problem);
    }

    [Fact]
    public void ARouteIsReadBackAsWrittenUntilItsMapIsRedrawn()
    {
        const string maps = "section a\n.J.....\n###..##";
        var drawn = SectionReader.Read(Maps, maps)[0];
        var route = new FittedRoute(drawn.Fingerprint, 120, [new(PressKind.Jump, 6.25f)], [new(new Vector2(9.5f, -1.2f), SpotRank.Prize)]);
        var written = RouteFile.Write([drawn with { Fitted = route }]);
        var files = new Dictionary<string, string> { [Maps] = maps, [CourseBook.RouteFileOf(Maps)] = written };

        var read = CourseBook.ReadSections(files)["a"];
        Assert.Equal(route.Presses, read.Route);
        Assert.Equal(route.Trail, read.Fitted!.Trail);

        // Takes one cell of roof away and leaves the route file alone. The section must still
        // load, but without the route, since the stored fingerprint no longer matches the drawing.
        files[Maps] = maps.Replace("###..", "##...");
        Assert.Null(CourseBook.ReadSections(files)["a"].Fitted);
    }

    [Fact]
    public void FittingFindsARouteFromAPoorSketchAndRefusesAnImpossibleMap()
    {
        using var game = TestGame.Start();
        game.StartRun(CourseKind.Challenge);

        // Each call disposes its bench before it returns, so the next map starts with the game
        // clear of the last one.
        FittedRoute Fit(string map)
        {
            using var bench = new SectionBench(game, SectionReader.Read(Maps, "section a\n" + map)[0], extras: false);
            return new RouteFitter(bench).Fit().Route;
        }

        // A jump is 7.2 long, so the middle of its window is 3.6 before the middle of the spikes.
        var route = Fit("...J....^^^^....\n################");
        // The spikes fill columns 8 to 11 counted from 0, so their middle is 10 and the best press
        // is at 6.4. The sketch puts it at column 3, over three units too early. Section.RunIn is
        // added because a map's columns begin after the run-in.
        Assert.Equal(Section.RunIn + 10 - 3.6f, route.Presses.Single().Z, tolerance: 0.4f);
        Assert.InRange(route.Margin, 120, 200);
        // Eight cells of spikes are wider than a jump of 7.2, so no press can clear them.
        Assert.Throws<RouteException>(() => Fit("...J....^^^^^^^^....\n####################"));
    }

    [Fact]
    public void TheFairnessChecksFailATightJumpAndALedgeThatWedgesTheRunner()
    {
        using var game = TestGame.Start();
        game.StartRun(CourseKind.Challenge);

        using (var tight = new SectionBench(game, SectionReader.Read(Maps, "section a\n......J^^^^^....\n################")[0], extras: false))
        {
            // Null means that no fault was found; otherwise the text of the fault comes back. The
            // same jump therefore passes at 17 and fails at 120.
            Assert.Null(Fairness.ShiftEachPress(tight, frameRate: 60, tolerance: 17));
            Assert.Contains("ms off", Fairness.ShiftEachPress(tight, frameRate: 60, tolerance: 120));
        }

        using var wedge = new SectionBench(game, SectionReader.Read(Maps, "section a\n....%%%%..\n..........\n##########")[0], extras: false);
        Assert.Contains("stuck", Fairness.Blunder(wedge, seed: 1));
    }

    /// <summary>
    /// The message must begin with the file, line and column, while the wording of the problem may
    /// stand anywhere in it.
    /// </summary>
    private static void AssertRefused(Dictionary<string, string> files, string place, string problem)
    {
        var mistake = Assert.Throws<BadContentException>(() => new CourseBook(files));
        Assert.StartsWith(place, mistake.Message);
        Assert.Contains(problem, mistake.Message);
    }
}
