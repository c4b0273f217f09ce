namespace Pellam;

// The gallery tab: a tab for each gallery, and a grid of the chosen gallery's books.
public sealed partial class UIMainForm : IListSource
{
    const float TabCellSize = 305;
    const float BookRowSize = 500;

    public RecyclingList goTabScroller = null!;
    public UIGalleryCellView galleryCellView = null!;
    public RecyclingList goBookScroller = null!;
    public UIBookCellView bookCellView = null!;
    public int numberOfCellsPerRow = 2;

    readonly List<BookData> bookList = [];
    GalleryData[] galleryData = [];
    GalleryData? curGallery;

    /// <summary>Makes the form the source of both lists.</summary>
    public void InitGallery()
    {
        goTabScroller.Source = this;
        goBookScroller.Source = this;
    }

    public void ReloadGallery()
    {
        // The galleries outlive the form: the tabs of an earlier opening must not hear of them any more.
        foreach (var gallery in galleryData)
            gallery.selectedChanged = null;
        galleryData = [.. bookMgr.GalleryDataList];
        goTabScroller.Reload();
    }

    public void ReloadBook()
    {
        bookList.Clear();
        foreach (var id in curGallery?.bookIds ?? [])
            bookList.Add(bookMgr.GetBookData(id)!);
        goBookScroller.Reload();
    }

    /// <summary>Chooses the gallery of a tapped tab.</summary>
    public void CellViewSelected(UIGalleryCellView cell) => SelectGallery(cell.DataIndex);

    /// <summary>Enters the colouring scene on a book that has been unlocked.</summary>
    public void CellButtonDataIntegerClicked(int bookId)
    {
        if (bookMgr.GetBookData(bookId) is not { state: not BookState.Locked })
            return;

        bookMgr.SetSelectedBookId(bookId);
        GameEntry.Event.Fire(this, EnterColorBookEventArgs.Create(bookId));
    }

    public int GetNumberOfCells(RecyclingList list) => list == goTabScroller
        ? galleryData.Length
        : (bookList.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) =>
        list == goTabScroller ? TabCellSize : BookRowSize;

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        if (list == goTabScroller)
        {
            var tab = list.TakeView(galleryCellView);
            tab.selected = CellViewSelected;
            tab.SetData(dataIndex, galleryData[dataIndex]);
            return tab;
        }

        var row = list.TakeView(bookCellView);
        row.SetData(bookList, dataIndex * numberOfCellsPerRow, CellButtonDataIntegerClicked);
        return row;
    }

    void SelectGallery(int index)
    {
        if (index < 0 || index >= galleryData.Length)
            return;

        for (var i = 0; i < galleryData.Length; i++)
            galleryData[i].Selected = i == index;
        curGallery = galleryData[index];
        ReloadBook();
    }
}
