/// <summary>Acts when the button on its object is clicked. A click, unlike a press, leaves a list free to be dragged.</summary>
public abstract class ItemButton : Component
{
    protected static LvEditorMgr Editor => LvEditorMgr.current;

    /// <summary>The level item that the button is part of.</summary>
    protected LevelItem Item => Owner.GetUpwards<LevelItem>()!;

    protected static void Confirm(string question, string yesLog, Action yes)
    {
        ConfirmationDialog.Ask(question, negative: ("Yes", Agree), positive: ("Cancel", () => Log.Info("do cancle")));

        void Agree()
        {
            Log.Info(yesLog);
            Editor.Attempt(yes);
        }
    }

    protected abstract void OnClicked();

    protected override void OnCreate() => Require<Button>().Clicked.Add(OnClicked);
}

/// <summary>Selects the designer after whom its object is named.</summary>
public sealed class NameViewSelect : ItemButton
{
    protected override void OnClicked() => Editor.OnSelectNameButtonClick(Owner);
}

/// <summary>Opens its item's level, after asking for an author if it has none.</summary>
public sealed class LevelViewSelect : ItemButton
{
    protected override void OnClicked()
    {
        if (Item is { Author: null, IsReadable: true })
            Editor.OpenDesignerNamePanel(Item, Owner);
        else
            Editor.OnSelectLevelButtonClick(Owner, Item.Author ?? "");
    }
}

/// <summary>Opens the rename panel for its item.</summary>
public sealed class ReNameView : ItemButton
{
    protected override void OnClicked() => Editor.OnRenameButtonClick(Item.levelButton, Item);
}

/// <summary>Duplicates its item's level once the designer has confirmed.</summary>
public sealed class CopyLevel : ItemButton
{
    protected override void OnClicked() => Confirm("Do you want to duplicate this level?", "you do copy yes", Copy);

    void Copy()
    {
        var copy = LevelFiles.Duplicate(Item.Level, Editor.CatalogAsNew);
        Editor.LoadLevelObj(Item.Transform.Parent!, copy.Name);
        Editor.Tell($"Duplicated as {copy.Name}.");
    }
}

/// <summary>Deletes its item's level from this machine once the designer has confirmed.</summary>
public sealed class DelLevel : ItemButton
{
    protected override void OnClicked() => Confirm("Are you sure delete this level", "you do delete yes", Delete);

    void Delete()
    {
        LevelFiles.Delete(Item.Level);
        Editor.DeleteCatalog(Item.Level.Designer, Item.Level.Name);
        Editor.OnLevelRemoved(Item.Level);
        Editor.Tell($"Deleted {Item.Level.Name}.");
        Item.Owner.Destroy();
    }
}
