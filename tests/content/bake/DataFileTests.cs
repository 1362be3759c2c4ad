/*
 * Checks the binary data files in both directions. Bytes turns a list of literals into a file
 * image, Read parses an image into a DataFile, and RoundTrip does both and then expects the writer
 * to give the same bytes back. The last test feeds broken images to the reader and expects a
 * partial result and a log entry, not an exception.
 */
using Quorvantelis.Bake;

namespace Quorvantelis.Content.Tests;

/// <summary>Each layout is written out by hand here, so the readers and the writers cannot agree on a mistake.</summary>
public class DataFileTests
{
    /// <summary>
    /// The é takes two bytes in UTF-8, so each string is two characters but three bytes long, and a
    /// length prefix that counted characters would fail the comparison.
    /// </summary>
    private static readonly object[] Twelve = [.. "abcdefghijkl".Select(letter => $"{letter}é")];

    private static byte[] Bytes(params object[] fields)
    {
        var bytes = new MemoryStream();
        var writer = new BinaryWriter(bytes);
        // The dynamic type picks the BinaryWriter overload from the boxed value: 1 is written as
        // an int, 1f as a float, and a string gets a length prefix. The type of each literal is
        // therefore part of the layout.
        foreach (dynamic field in fields)
        {
            writer.Write(field);
        }
        return bytes.ToArray();
    }

    private static T Read<T>(byte[] bytes) where T : DataFile, new()
    {
        var file = new T();
        file.Read(bytes, "test");
        return file;
    }

    private static T RoundTrip<T>(Func<T, byte[]> write, params object[] fields) where T : DataFile, new()
    {
        var file = Read<T>(Bytes(fields));
        Assert.Equal(Bytes(fields), write(file));
        return file;
    }

    [Fact]
    public void ObjectPool()
    {
        // A length of 200 does not fit in seven bits, so its prefix takes two bytes, 0xC8 and
        // 0x01.
        var track = new string('m', 200);
        var file = RoundTrip<x2bObjectPool>(DataWriter.Write, 1, 4, "Item/coin", 1, 1, "hat", 0, 1, 2, "dust", 1, 3, "jump", 0.5f, 1, track);
        Assert.Equal(
            ("Item/coin", "hat", 2, track), (file.m_pool[0].m_path, file.m_customize[0].m_path, file.m_effect[0].m_size, file.m_music[0]));
        Assert.Equal(new x2bObjectPool_sound(m_size: 3, m_path: "jump", m_volume: 0.5f), file.m_sound[0]);
    }

    [Fact]
    public void Background()
    {
        var layer = RoundTrip<x2bBgScroll>(DataWriter.Write, 1, 2, "hill", 1, 7, 1f, 2f, 3f, 4f, 1, 7, "hill", 1, 8, 0.5f, 6f).m_layer[0];
        Assert.Equal((7, 1f, 2f, 3f, 4f), (layer.m_start_id, layer.m_deep, layer.m_wind, layer.m_start_space, layer.m_move_scale));
        Assert.Equal(new(m_id: 8, m_chance: 0.5f, m_space: 6), layer.m_prop[0].m_pokcets[0]);
    }

    [Fact]
    public void Playground()
    {
        var layer = RoundTrip<x2bPlayground>(DataWriter.Write, 0, 1, 9, 2, 3, 4, 5, 2, 10, 20, 1, 3, "roof", 1, 6, 0.5f, 7, 8f).m_layer[0];
        Assert.Equal(
            (9, EGameMode.Stage, 3, 4, 5), (layer.m_user_key, layer.m_game_mode, layer.m_start_id, layer.m_start_level, layer.m_max_level));
        Assert.Equal([10, 20], layer.m_level_up_phase);
        Assert.Equal(new(m_id: 6, m_chance: 0.5f, m_begin: 7, m_dist: 8), layer.m_prop[0].m_pokcets[0]);
    }

    [Fact]
    public void Behaviour()
    {
        // The shared head of an op is the hash of its kind, a fire time and a play mode, where 2
        // reads back as Loop.
        object[] Op(string kind, params object[] body) => [StringHash.Of(kind), 0.25f, 2, .. body];
        var ops = RoundTrip<x2bBehaviour>(DataWriter.Write,
        [
            1, "dead", 7, .. Op("camera_shake", "rm", 1f, 2f, 3f, 4f), .. Op("time_scale", 0.5f, 2f), .. Op("sfx", "hip", 1, "ouch"),
            .. Op("vfx", "hip", 0, "stars", 1f, 2f, 3f), .. Op("mesh_vfx", 4, 1), .. Op("vibration", 0.2f), .. Op("mesh_hide", 3f),
        ]).m_behaviour[0].m_op;
        Assert.Equal(new x2bBehaviour_time_scale(m_scale: 0.5f, m_duration: 2) { m_fire_time = 0.25f, m_mode = EPlayMode.Loop }, ops[1]);
        Assert.True(ops[3] is x2bBehaviour_vfx { m_bone: "hip", m_attach: false, m_path: "stars", m_offset.Z: 3 });

        // The count says 2 but one op comes back: the unknown kind is dropped after its head, and
        // the next op is still read from the right place. Only Read is used, as a dropped op
        // cannot be written back. The -7 shows that a flag need not be 1 to read as true.
        var skipping = Read<x2bBehaviour>(Bytes([1, "dead", 2, .. Op("confetti"), .. Op("mesh_vfx", 4, -7)]));
        Assert.True(skipping.m_behaviour[0].m_op is [x2bBehaviour_mesh_vfx { m_vfx_id: 4, m_active: true }]);
    }

    [Fact]
    public void PartsAndTexts()
    {
        var item = RoundTrip<x2bCustomize>(DataWriter.Write, 1, 7, 1, 3, -1, "icon", 1, "cap").m_list[0];
        Assert.True(item is { m_id: 7, m_part: EActorPart.Head, m_level: 3, m_coin: -1, m_icon: "icon", m_data: ["cap"] });

        var texts = RoundTrip<x2bL10N>(DataWriter.Write, [.. Twelve, 1, 22, .. Twelve.Reverse()]);
        Assert.Equal(("bé", 22, "lé"), (texts.m_font.m_columns[1], texts.m_text[0].m_id, texts.m_text[0].m_columns[0]));
    }

    [Fact]
    public void ADamagedFileGivesWhatCameBeforeTheDamageAndOneLogLine()
    {
        var start = Bytes(1, 4, "whole");
        // In order: nothing more, half an int, a count far beyond the data, a negative count, a
        // string length whose fifth byte overflows 32 bits, and one whose fifth byte still asks
        // for another.
        byte[][] damages =
            [[], [1, 0], Bytes(int.MaxValue), Bytes(-1), [.. Bytes(1, 1), 0xFF, 0xFF, 0xFF, 0xFF, 0x7F], [.. Bytes(1, 1, -1, -1)]];
        foreach (var damage in damages)
        {
            using var engine = new EngineHarness();
            var file = Read<x2bObjectPool>([.. start, .. damage]);
            Assert.Equal("whole", file.m_pool.Single().m_path);
            Assert.Empty(file.m_customize);
            Assert.Contains("damaged", engine.Logged.Single().Message);
        }
    }
}
