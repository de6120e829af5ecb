namespace Vantor;

/// <summary>Languages by the number under which the choice is saved.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    Dutch = 9,
    English = 10,
    French = 14,
    German = 15,
    Greek = 16,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Romanian = 29,
    Russian = 30,
    SerboCroatian = 31,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    Ukrainian = 38,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
