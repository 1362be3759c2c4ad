/*
 * Builds a save file byte by byte, so that tests of the game's reader do not depend on its writer.
 * The properties are the values that a test may vary, and Bytes() writes them in the fixed order
 * of the format. Boot() puts the result on the disk before the game reads it, while Snapshot()
 * goes the other way and gives what the running game would save.
 */
namespace Quorvantelis.Game.Tests;

/// <summary>A well-played save, written field by field without the game's own writer.</summary>
internal sealed record HandWrittenSave
{
    public const string FileName = ".quorvantelis.dat";

    /// <summary>
    /// ToBinary makes a number from a local time that depends on the machine's time zone, so
    /// compare with this value and not with a written-out number.
    /// </summary>
    public static readonly DateTime GiftTime = new(2026, 3, 9, 18, 30, 0, DateTimeKind.Local);

    public bool Reset { get; init; }
    public int Version { get; init; } = 166;
    public int K { get; init; } = 321;
    public int Coins { get; init; } = 250;
    public int MyActor { get; init; } = 5;
    public int DefaultActor { get; init; } = 1;
    public int Mode { get; init; } = 1;
    public int LastLevel { get; init; } = 3;
    public int GiftCount { get; init; } = 6;
    public long Gift { get; init; } = GiftTime.ToBinary();
    public int RewardIndex { get; init; } = 2;
    public int StageNoticeVersion { get; init; } = 3;
    public int MissionDay { get; init; } = 10;
    public int TopMission { get; init; } = 9;
    public int EasyStage { get; init; } = 2;
    public int EasyCount { get; init; } = 3;
    public int Characters { get; init; } = 23;
    public int NinjaLevel { get; init; } = 7;

    public byte[] Bytes()
    {
        var bytes = new MemoryStream();
        var file = new BinaryWriter(bytes);
        // From version 158 on, K is added to the numbers that go through Shifted and Floats: 250
        // coins with K 321 are stored as 571. Older files hold the plain values and no K.
        var k = Version >= 158 ? K : 0;

        Flags(Reset);
        Plain(Version, (int)SystemLanguage.German);
        Flags(true, true, false, true, false, true, true, true, true);
        // K itself is stored unshifted and ahead of the first shifted number, since it is needed
        // to undo the shift.
        Plain(Version >= 158 ? [k] : []);
        Shifted(MyActor, DefaultActor, Mode, 1234, 567);
        Floats(10.5f);
        Shifted(900, Coins, LastLevel, 31, 4, GiftCount);
        file.Write(Gift);
        Flags(false);
        Floats(812.25f, 1.5f, 400.75f, -2);
        Flags(true);
        Plain(9, RewardIndex);
        file.Write(GiftTime.AddHours(-1).ToBinary());
        Plain(StageNoticeVersion);
        Flags(false);
        Plain(0);
        Flags(true);
        Plain(MissionDay);
        Flags(true);
        Shifted(TopMission, 10, 11, 7, 90, 12, 12, 2, 1);
        Flags(false);
        Shifted(EasyStage, EasyCount, 470, 320, 29, 1, 1, 469, Characters);
        // The count written last above must match the number of records here, or everything after
        // them is read from the wrong place.
        for (var actor = 0; actor < Characters; actor++)
        {
            Flags(actor != 22, actor is 1 or 22);
            Shifted(actor == 5 ? NinjaLevel : 1);
            Floats(actor == 5 ? 33.5f : 0);
            // The third number equals how many follow it: 3 before 3, 4, 9, and 0 before nothing.
            Shifted(actor == 5 ? [4, 3, 3, 3, 4, 9] : [-1, -1, 0]);
        }

        // Fields of later versions come at the end, each behind its own version check, so version
        // 160 gets the first pair only.
        Shifted(Version >= 158 ? [5, 8] : []);
        Flags(Version >= 161 ? [true] : []);
        Shifted(Version >= 165 ? [1] : []);
        return bytes.ToArray();

        void Flags(params bool[] values) => Array.ForEach(values, file.Write);
        void Plain(params int[] values) => Array.ForEach(values, file.Write);
        void Shifted(params int[] values) => Array.ForEach(values, value => file.Write(value + k));
        void Floats(params float[] values) => Array.ForEach(values, value => file.Write(value + k));
    }

    public TestGame Boot() => BootWith((FileName, Bytes()));

    public static TestGame BootWith(params (string Name, byte[] Bytes)[] files) =>
        TestGame.Boot(new() { Prepare = game => Array.ForEach(files, file => game.Disk.Write(file.Name, file.Bytes)) });

    /// <summary>Everything that the running game would save.</summary>
    public static byte[] Snapshot(TestGame game)
    {
        var image = new MemoryStream();
        game.Data.SaveToCloud(image);
        return image.ToArray();
    }
}
