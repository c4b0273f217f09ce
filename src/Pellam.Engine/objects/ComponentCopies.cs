namespace Pellam.Engine;

/// <summary>Copies the object of a component that stands for its template, and returns the component's counterpart.</summary>
public static class ComponentCopies
{
    extension<T>(T original) where T : Component
    {
        /// <inheritdoc cref="SceneObject.Copy(Transform)"/>
        public T Copy(Transform? parent = null) => original.Owner.Copy(parent).Require<T>();

        /// <inheritdoc cref="SceneObject.Copy(Vector3, Transform)"/>
        public T Copy(Vector3 position, Transform? parent = null) => original.Owner.Copy(position, parent).Require<T>();
    }
}
