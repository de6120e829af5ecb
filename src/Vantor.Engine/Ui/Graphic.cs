namespace Vantor.Engine;

/// <summary>A visual that fills its node's rectangle.</summary>
public abstract class Graphic : Visual
{
    /// <summary>Whether presses stop here instead of reaching what lies beneath. Controls catch them anyway.</summary>
    public bool CatchesPointer { get; set; }
}
