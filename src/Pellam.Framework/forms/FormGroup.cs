namespace Pellam.Framework;

/// <summary>A layer of forms, known by its object's name. The forms are its children, the newest on top.</summary>
public abstract class FormGroup : Component
{
    /// <summary>A group of greater depth lies over the others.</summary>
    public int Depth { get; set; }

    /// <summary>Makes the group draw at its depth.</summary>
    public abstract void SetDepth(int depth);
}
