/*
 * Loads deployment settings from JSON and validates them before use. Read deserialises the file
 * and passes the result through Checked, whose JsonException lands in the same catch as a syntax
 * error. One bad value therefore discards the whole file, while a missing file gives the defaults
 * without a warning.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvantelis.Desktop;

/// <summary>Reads the deployment's settings. Those it leaves out keep their defaults.</summary>
public static class DeploymentFile
{
    public const string Name = "deployment.json";

    /// <summary>
    /// Comments and trailing commas are allowed, but an unknown name or a null for a non-nullable
    /// setting is an error, so a misspelt setting is reported.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>A bad file is reported and gives the defaults.</summary>
    public static Deployment Read(string path)
    {
        try
        {
            return File.Exists(path) ? Checked(JsonSerializer.Deserialize<Deployment>(File.ReadAllText(path), Options)) : new Deployment();
        }
        catch (Exception exception) when (exception is JsonException || Files.IsFailure(exception))
        {
            Log.Warning($"{path} is ignored and the defaults are used: {exception.Message}");
            return new Deployment();
        }
    }

    private static Deployment Checked(Deployment? read)
    {
        // The JSON literal null deserialises to null without an exception.
        if (read is null || read.GamesFolder.Contains('\0'))
        {
            throw new JsonException("It must be an object whose gamesFolder, if given, is a path.");
        }

        string[] links = [read.StorePage, read.WebPage, read.OtherGamePage, read.FanPage, read.TermsOfUse, read.PrivacyPolicy];
        // FirstOrDefault gives null when every link passes, so the pattern matches just a rejected
        // one.
        return links.FirstOrDefault(link => Browser.WebAddress(link) is null) is { } bad
            ? throw new JsonException($"'{bad}' is not an http or https address.")
            : read;
    }
}
