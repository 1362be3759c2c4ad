/*
 * Turns each data object into nested arrays of fields, which Encode then flattens into bytes.
 * List, Entry, Body, Columns and Vector each return such an array, so a layout reads as one
 * expression and nothing is written until the whole of it is built. The bytes hold no field names,
 * types or padding, so a reader must take the fields in just this order, and moving or adding one
 * here changes the format.
 */
namespace Quorvantelis.Bake;

/// <summary>Writes the six kinds of data file. Each layout is its fields in file order; a list is its count and then its rows.</summary>
public static class DataWriter
{
    public static byte[] Write(x2bObjectPool file) => Encode(
        List(file.m_pool, Entry),
        List(file.m_customize, Entry),
        List(file.m_actor, Entry),
        List(file.m_effect, Entry),
        List(file.m_sound, sound => [Entry(sound), sound.m_volume]),
        List(file.m_music, track => [track]));

    public static byte[] Write(x2bBgScroll file) => Encode(
        List(file.m_pool, Entry),
        List(file.m_layer, layer =>
        [
            layer.m_start_id, layer.m_deep, layer.m_wind, layer.m_start_space, layer.m_move_scale,
            List(layer.m_prop, prop => [prop.m_id, prop.m_path, List(prop.m_pokcets, next => [next.m_id, next.m_chance, next.m_space])]),
        ]));

    /// <summary>
    /// Enums are cast to int because Encode matches boxed values by their exact type, and a boxed
    /// enum is not an int.
    /// </summary>
    public static byte[] Write(x2bPlayground file) => Encode(
        List(file.m_pool, Entry),
        List(file.m_layer, layer =>
        [
            layer.m_user_key, (int)layer.m_game_mode, layer.m_start_id, layer.m_start_level, layer.m_max_level,
            List(layer.m_level_up_phase, phase => [phase]),
            List(layer.m_prop, prop =>
                [prop.m_id, prop.m_path, List(prop.m_pokcets, next => [next.m_id, next.m_chance, next.m_begin, next.m_dist])]),
        ]));

    public static byte[] Write(x2bBehaviour file) => Encode(
        List(file.m_behaviour, behaviour =>
            [behaviour.m_name, List(behaviour.m_op, op => [op.m_hash, op.m_fire_time, (int)op.m_mode, Body(op)])]));

    public static byte[] Write(x2bCustomize file) => Encode(
        List(file.m_list, item => [item.m_id, (int)item.m_part, item.m_level, item.m_coin, item.m_icon, List(item.m_data, name => [name])]));

    public static byte[] Write(x2bL10N file) => Encode(Columns(file.m_font), List(file.m_text, row => [row.m_id, Columns(row)]));

    private static object[] Entry(PoolEntry entry) => [entry.m_size, entry.m_path];

    /// <summary>
    /// The body follows its op's hash, time and mode with no length of its own, so a reader has to
    /// know the kind to find where the next op starts. A new kind of op needs a case here, or the
    /// bake stops.
    /// </summary>
    private static object[] Body(x2bBehaviour_op op) => op switch
    {
        x2bBehaviour_camera_shake shake => [shake.m_name, shake.m_time, Vector(shake.m_scale)],
        x2bBehaviour_time_scale time => [time.m_scale, time.m_duration],
        x2bBehaviour_sfx sound => [sound.m_bone, Flag(sound.m_attach), sound.m_path],
        x2bBehaviour_vfx effect => [effect.m_bone, Flag(effect.m_attach), effect.m_path, Vector(effect.m_offset)],
        x2bBehaviour_mesh_vfx mesh => [mesh.m_vfx_id, Flag(mesh.m_active)],
        x2bBehaviour_vibration vibration => [vibration.m_duration],
        x2bBehaviour_mesh_hide hide => [hide.m_duration],
        _ => throw new ArgumentException($"{op} is of no known kind."),
    };

    /// <summary>
    /// Columns go out without a count, unlike a List, so a row of another length would shift all
    /// that follows it. The font row passes through here too, but its id is not written.
    /// </summary>
    private static object[] Columns(x2bL10N_data row) => row.m_columns.Length == x2bL10N_data.ColumnCount
        ? [.. row.m_columns]
        : throw new ArgumentException($"Text {row.m_id} has {row.m_columns.Length} columns.");

    private static object[] Vector(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// Two entries of sizes 5 and 3 with paths "a" and "b" become 2, 5, "a", 3, "b" once flattened;
    /// an empty list is just the count 0.
    /// </summary>
    private static object[] List<T>(List<T> rows, Func<T, object[]> fields) => [rows.Count, .. rows.Select(fields)];

    private static byte[] Encode(params object[] fields)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Put(fields);
        return bytes.ToArray();

        void Put(object field)
        {
            switch (field)
            {
                case int number:
                    writer.Write(number);
                    break;
                case float number:
                    writer.Write(number);
                    break;
                case string text:
                    writer.Write(text);
                    break;
                default:
                    // Anything else must be an array, whose items are put in turn, depth first. A
                    // bool, a long or a null would throw here, which is why Flag turns a bool into
                    // an int.
                    Array.ForEach((object[])field, Put);
                    break;
            }
        }
    }
}
