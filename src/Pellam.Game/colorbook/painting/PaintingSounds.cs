namespace Pellam;

/// <summary>
/// Sounds the painting of a picture: a soft stroke for each region, a chime for a colour that is done and a tune for
/// the whole picture. It listens to the book's progress, so the share button's painting is heard as well.
/// </summary>
public sealed class PaintingSounds : Component
{
    public AudioSource stroke = null!, colourDone = null!, pictureDone = null!;

    EventSubscriber? subscriptions;

    protected override void OnEnabled()
    {
        subscriptions = EventSubscriber.Create(this);
        subscriptions.Subscribe(ColorBookStepPercentEventArgs.EventId, (_, _) => stroke.Play());
        subscriptions.Subscribe(CompleteColorBookStepEventArgs.EventId, (_, _) => OnColourDone());
    }

    protected override void OnDisabled()
    {
        subscriptions?.UnSubscribeAll();
        if (subscriptions is not null)
            Recycler.Return(subscriptions);
        subscriptions = null;
    }

    void OnColourDone()
    {
        var books = GameEntry.Data.GetData<BookMgr>();
        if (books.GetBookProgress(books.SelectedBookId).IsFullyPainted())
            pictureDone.Play();
        else
            colourDone.Play();
    }
}
