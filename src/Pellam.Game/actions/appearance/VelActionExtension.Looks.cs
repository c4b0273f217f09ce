namespace VelKit.Actions;

// The accessors of an object's looks. Each leaves a missing object or component alone.
public static partial class VelActionExtension
{
    const float NoParticleSize = -1;

    public static bool getVisible(this SceneObject? target) => RendererOf(target) is { Enabled: true };

    public static void setVisible(this SceneObject? target, bool curVis) => RendererOf(target)?.Enabled = curVis;

    /// <summary>The alpha of the object's own group or else its renderer; 0 when it has neither.</summary>
    public static float getOpacity(this SceneObject? target) =>
        target.OrNone()?.Get<AlphaGroup>()?.Alpha ?? RendererOf(target) switch
        {
            SpriteRenderer sprite => sprite.Alpha,
            { } renderer => renderer.Tint.A,
            null => 0,
        };

    public static float getOpacity(this Transform? target) => (target?.Owner).getOpacity();

    public static float getOpacity(this Label? text) => text.OrNone()?.Alpha ?? 0;

    /// <summary>Sets the alpha of every renderer of the tree. A group stands in for everything below it.</summary>
    public static void setOpacity(this SceneObject? target, float curA) => SetTreeAlpha(target, curA, useGroups: true);

    public static void setOpacity(this Transform? target, float curA) => (target?.Owner).setOpacity(curA);

    public static void setOpacity(this Graphic? graphic, float curA) => graphic.OrNone()?.Alpha = curA;

    public static void setOpacity(this SpriteRenderer? sprite, float curA) => sprite.OrNone()?.Alpha = curA;

    public static void setTextOpacity(this SceneObject? target, float curA) =>
        target.OrNone()?.Get<Label>().setOpacity(curA);

    public static void setTextOpacity(this Label? text, float curA) => text.setOpacity(curA);

    public static void setColorWithOutOpacity(this Graphic? graphic, Color color)
    {
        if (graphic.Exists())
            graphic.Color = color.WithAlpha(graphic.Alpha);
    }

    /// <summary>The tint of the object's renderer; clear when it has none.</summary>
    public static Color getColor(this SceneObject? target) => RendererOf(target)?.Tint ?? Color.Clear;

    public static void setColor(this SceneObject? target, Color color) => RendererOf(target)?.Tint = color;

    /// <summary>Makes every renderer of the tree transparent, and leaves groups as they are.</summary>
    public static void Hide(this SceneObject? target) => SetTreeAlpha(target, 0, useGroups: false);

    /// <summary>
    /// The start size of the object's particle system, or else the first positive one below it, or -1.
    /// </summary>
    public static float GetParticleStartSize(this SceneObject? target)
    {
        if (!target.Exists())
            return NoParticleSize;
        if (target.Get<ParticleSystem>() is { } system)
            return system.StartSize;

        foreach (var child in target.Transform.Children)
        {
            if (child.Owner.GetParticleStartSize() is > 0 and var size)
                return size;
        }

        return NoParticleSize;
    }

    /// <summary>Sets the start size of every particle system of the tree.</summary>
    public static void SetParticleSize(this SceneObject? target, float size)
    {
        if (!target.Exists())
            return;

        target.Get<ParticleSystem>()?.StartSize = size;
        foreach (var child in target.Transform.Children)
            child.Owner.SetParticleSize(size);
    }

    static Renderer? RendererOf(SceneObject? target) => target.OrNone()?.Get<Renderer>();

    static void SetTreeAlpha(SceneObject? target, float alpha, bool useGroups)
    {
        if (!target.Exists())
            return;

        if (useGroups && target.Get<AlphaGroup>() is { } group)
        {
            group.Alpha = alpha;
            return;
        }

        var renderer = RendererOf(target);
        if (renderer is SpriteRenderer sprite)
            sprite.Alpha = alpha;
        else
            renderer?.Tint = renderer.Tint.WithAlpha(alpha);

        foreach (var child in target.Transform.Children)
            SetTreeAlpha(child.Owner, alpha, useGroups);
    }
}
