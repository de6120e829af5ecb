namespace Vantor.Engine;

/// <summary>Marks a plain record among a component's settings that a clone must copy rather than share.</summary>
public interface ISettings;
