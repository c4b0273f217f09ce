namespace Pellam.Engine;

/// <summary>Small steps for writing a template as one expression. Each returns the object it was given.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        /// <summary>Sets the local position, or for a widget the anchored position.</summary>
        public SceneObject At(float x, float y, float z = 0)
        {
            target.Transform.LocalPosition = new Vector3(x, y, z);
            if (target.Transform is AnchoredRect frame)
                frame.AnchoredPosition = new Vector2(x, y);
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            target.Transform.LocalScale = new Vector3(x, y, 1);
            return target;
        }

        /// <summary>Turns the object counter-clockwise in the plane of the screen.</summary>
        public SceneObject Turned(float degrees)
        {
            target.Transform.LocalRotation = Rotations.AboutZ(degrees);
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Inactive()
        {
            target.Active = false;
            return target;
        }

        /// <summary>Hands the object out, for a component further on that refers to it.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        /// <summary>Hands one of the object's components out.</summary>
        public SceneObject As<T>(out T component) where T : Component
        {
            component = target.Require<T>();
            return target;
        }
    }
}
