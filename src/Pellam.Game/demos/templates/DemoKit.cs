using WemboDemo;

namespace Pellam.Templates;

/// <summary>The colours, plain shapes and captions that the demonstration scenes are made of.</summary>
static class DemoKit
{
    public static readonly Color Sky = Color.Hex(0xBFE6F2);
    public static readonly Color Grass = Color.Hex(0x9BD47C);
    public static readonly Color Sand = Color.Hex(0xF6E2B4);
    public static readonly Color Wood = Color.Hex(0xD9A066);
    public static readonly Color Slate = Color.Hex(0x4B4F6B);
    public static readonly Color Red = Color.Hex(0xF2504B);
    public static readonly Color Orange = Color.Hex(0xFF9A33);
    public static readonly Color Yellow = Color.Hex(0xFFD93D);
    public static readonly Color Teal = Color.Hex(0x2CBDB4);
    public static readonly Color Blue = Color.Hex(0x4A9BFF);
    public static readonly Color Purple = Color.Hex(0xA277F2);

    public static SceneObject Viewpoint(Vector3 from, Vector3 towards)
    {
        var camera = new SceneObject("Camera").At(from.X, from.Y, from.Z)
            .With(new PerspectiveCamera { Background = Sky });
        camera.Transform.Face(towards);
        return camera;
    }

    public static SceneObject Shape(string name, Solid solid, Color color, Vector3 size) =>
        new SceneObject(name).With(new SolidRenderer { Solid = solid, Color = color, Size = size });

    public static SceneObject Box(string name, Color color, float width, float height, float depth) =>
        Shape(name, Solid.Box, color, new(width, height, depth));

    public static SceneObject Ball(string name, Color color, float diameter) =>
        Shape(name, Solid.Ball, color, new(diameter));

    public static SceneObject Cylinder(string name, Color color, float diameter, float height) =>
        Shape(name, Solid.Cylinder, color, new(diameter, height, diameter));

    /// <summary>A chequered floor with its top at the origin, where a thin sensor takes the pointer.</summary>
    public static SceneObject Floor(string name, Color color, float width, float depth, float square = 2) =>
        new SceneObject(name).With(new BoxVolume { Size = new(width, 0.01f, depth), IsSensor = true }).WithChildren(
            Shape("Slab", Solid.ChequeredBox((int)(width / square), (int)(depth / square)), color, new(width, 1, depth))
                .At(0, -0.5f).Tangible());

    /// <summary>A round creature that stands on its origin and looks ahead.</summary>
    public static SceneObject Creature(string name, Color color) => new SceneObject(name).WithChildren(
        Cylinder("Shadow", Color.Black.WithAlpha(0.15f), 1.4f, 0.01f).At(0, 0.07f),
        Ball("Body", color, 1.4f).At(0, 0.8f),
        Eye(-0.28f),
        Eye(0.28f));

    public static SceneObject Tree(float x, float z) => new SceneObject("Tree").At(x, 0, z).WithChildren(
        Cylinder("Trunk", Wood, 0.6f, 1).At(0, 0.5f).Tangible(),
        Shape("Crown", Solid.Cone, Color.Hex(0x3FA55B), new(2.4f, 3, 2.4f)).At(0, 2.5f));

    /// <summary>Gives a shape the volume of its box.</summary>
    public static SceneObject Tangible(this SceneObject shape) =>
        shape.With(new BoxVolume { Size = shape.Require<SolidRenderer>().Size });

    public static SceneObject Angled(this SceneObject target, float pitch = 0, float yaw = 0)
    {
        target.Transform.LocalAngles = new Vector3(pitch, yaw, 0);
        return target;
    }

    /// <summary>Has the key 1 load a scene anew.</summary>
    public static SceneObject RestartKey(string scenePath)
    {
        var keys = new KeyBoardControl();
        keys.keyCode1.Add(() => Scenes.Replace(scenePath));
        return new SceneObject("Restart key").With(keys);
    }

    /// <summary>The overlay of a scene, with its line of help along the bottom.</summary>
    public static SceneObject Help(string text, params SceneObject[] more) =>
        Kit.Overlay("Help", order: 0, [Kit.MessageStrip(text, 1860).Pinned(Align.Bottom, 0, 80), .. more]);

    /// <summary>A strip at the top of the screen, whose label is written by the given component.</summary>
    public static SceneObject Readout(Component writer)
    {
        var strip = Kit.MessageStrip("", 600).Pinned(Align.Top, 0, -80).LabelAs(out var label);
        label.Owner.Add(writer);
        return strip;
    }

    static SceneObject Eye(float x) => Ball("Eye", Color.White, 0.44f).At(x, 1.12f, 0.62f)
        .WithChildren(Ball("Pupil", Slate, 0.22f).At(0, 0.06f, 0.17f));
}
