/// <summary>The face of a pressable control, its child "goTop", which dips a little while it is pressed.</summary>
public static class PressedFace
{
    public const string Name = "goTop";

    const float PressedScale = 0.98f;

    public static void Show(Transform? face, bool isPressed) =>
        face.OrNone()?.LocalScale = new Vector3(isPressed ? PressedScale : 1);
}
