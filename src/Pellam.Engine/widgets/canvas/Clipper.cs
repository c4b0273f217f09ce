namespace Pellam.Engine;

/// <summary>Cuts the widgets below its object to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : Component;
