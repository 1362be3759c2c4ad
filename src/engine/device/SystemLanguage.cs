namespace Quorvantelis.Engine;

/// <summary>Languages by the codes under which they are stored in files.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Turkish = 37,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
