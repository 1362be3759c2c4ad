using Quorvantelis.Bake;
using Quorvantelis.Content;

if (args is not [var contentFolder, var bakeFolder])
{
    Console.Error.WriteLine("Usage: Quorvantelis.Bake <content folder> <bake folder>");
    return 2;
}

try
{
    new DiskBakery(contentFolder, bakeFolder).Bake(GameContent.Topics);
    return 0;
}
catch (BadContentException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
catch (Exception fault)
{
    // On one line, since that is all a quiet build shows.
    Console.Error.WriteLine($"bake: error BAKE: {fault.ToString().ReplaceLineEndings(" ")}");
    return 1;
}
