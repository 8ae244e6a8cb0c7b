namespace Tavrundle.Teams;

/// <summary>
/// The place of the one card that a page may have open, in front of a blurred cover. The cover is the page's own and not the shared
/// one, which every dialog that the card opens would lift.
/// </summary>
/// <param name="coverZ">Relative to the page, as <paramref name="cardPosition"/> is.</param>
internal sealed class CardSlot(ViewBase page, float coverZ, Vector3 cardPosition)
{
    private ScreenCover? _cover;
    private CardView? _card;

    public bool IsOpen => _card.Alive() is not null;

    /// <summary>Makes an empty card, in place of any that is open.</summary>
    public T Open<T>(string name) where T : CardView, new()
    {
        Close(_card);
        _cover = ScreenCover.Create(page, coverZ, blurred: true);
        var card = page.CreateChild<T>(name).At(cardPosition);
        _card = card;
        return card;
    }

    /// <summary>Closes that card if it is still the open one: an answer from the server may outlive the card that asked.</summary>
    public void Close(CardView? card)
    {
        if (card == _card)
        {
            _card?.Object.Destroy();
            _cover?.Object.Destroy();
            (_card, _cover) = (null, null);
        }
    }
}
