namespace Pellam.Templates;

public static partial class Kit
{
    /// <summary>A scrolling column or row. Items that are added to the view's content are lined up too.</summary>
    public static SceneObject ScrollList(
        out ScrollView view, float width, float height, Axis axis = Axis.Vertical, float spacing = 12)
    {
        view = new ScrollView();
        var list = view.AssembleOn(Box("Scroll View", width, height), axis);
        view.Content.Owner.With(
            new LineLayout { Axis = axis, Spacing = spacing, FitsWidth = view.Horizontal, FitsHeight = view.Vertical });
        return list;
    }

    /// <summary>A scrolling column or row that keeps views only for the cells in sight.</summary>
    public static SceneObject LongList(out RecyclingList list, float width, float height, Axis axis = Axis.Vertical)
    {
        list = new RecyclingList();
        return list.AssembleOn(Box("List", width, height), axis);
    }

    /// <summary>The bar of a scroll view, to be placed anywhere.</summary>
    public static SceneObject ScrollbarOf(ScrollView view, float length)
    {
        var size = view.MainAxis.Compose(length, 16);
        view.Bar = new Scrollbar { Handle = Panel("scrollbar_handle").Frame };
        return Panel("scrollbar_track", size.X, size.Y).Named("Scrollbar")
            .With(view.Bar).WithChildren(view.Bar.Handle.Owner);
    }

    public static SceneObject TextField(out InputField field, string placeholder = "", float width = 600)
    {
        field = new InputField { EditingLook = Panel("panel_field_focus").Filling().Inactive() };
        var box = Panel("panel_field", width, 104).Named("Field").WithChildren(field.EditingLook);
        return field.AssembleOn(box, Theme.Body(), Theme.Ink, placeholder, inset: 28);
    }
}
