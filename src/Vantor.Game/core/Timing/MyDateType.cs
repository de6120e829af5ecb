namespace Vantor;

/// <summary>The periods after which allowances start afresh.</summary>
public enum MyDateType
{
    Daily = 0,
    Weekly = 1,
}
