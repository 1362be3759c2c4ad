namespace Quorvantelis.Game;

/// <summary>A record of plain lists that is filled from a binary resource; unread, it is a valid empty record.</summary>
public abstract class DataFile
{
    /// <summary>Fills the record from the resource at that path. A missing resource leaves it empty.</summary>
    public void Load(string load_path)
    {
        if (GameSystem.Get().ObjectPool.GetResource(load_path) is DataAsset asset)
        {
            Read(asset.Bytes, load_path);
        }
    }

    /// <summary>Fills the record from a file's bytes. A damaged file is logged and gives the elements that came before the damage.</summary>
    public void Read(byte[] bytes, string name)
    {
        try
        {
            ReadFields(new DataReader(bytes));
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The data file {name} is damaged: {damage.Message}.");
        }
    }

    protected abstract void ReadFields(DataReader file);
}
