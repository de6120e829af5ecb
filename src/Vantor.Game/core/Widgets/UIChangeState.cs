namespace MyTool;

/// <summary>The two looks of a control that can be greyed out.</summary>
public enum UIChangeState
{
    Active = 0,
    InActive = 1,
}
