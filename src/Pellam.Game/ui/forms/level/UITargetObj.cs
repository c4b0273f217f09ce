using System.Globalization;
using Pellam.Templates;

namespace Pellam;

/// <summary>One objective of a level: the element's picture and what is left of it.</summary>
public sealed class UITargetObj : Component
{
    public Image image = null!;
    public Label? text;

    /// <summary>Shown in place of the count once the objective is met.</summary>
    public SceneObject? done;

    public int num { get; private set; }

    /// <summary>The picture of an element at its full hit points, as the board's registry or the atlas has it.</summary>
    public static Sprite SpriteOf(int id)
    {
        var element = ElementData.Of(id);
        var index = element.Sprite[Math.Clamp(element.Hp - element.CurrentHp, 0, element.Sprite.Length - 1)];
        return TemplateRefs.current.Exists() ? TemplateRefs.current.sprites[index] : Sprites.Get(BoardSprites.NameOf(index));
    }

    public void SetData(int id, int num)
    {
        image.Sprite = SpriteOf(id);
        Owner.Name = FormattableString.Invariant($"Target{id}");
        Owner.Active = true;
        ChangeProgress(num);
    }

    public void ChangeProgress(int num)
    {
        this.num = num;
        text?.Text = Math.Max(0, num).ToString(CultureInfo.InvariantCulture);
        text?.Owner.Active = num > 0 || done is null;
        done?.Active = num <= 0;
    }
}
