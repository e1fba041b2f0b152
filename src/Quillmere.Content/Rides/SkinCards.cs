namespace Quillmere.Content;

public static class SkinCards
{
    /// <summary>Puts a card for each of a ride's skins, in their order, in the inventory. The one it wears is marked.</summary>
    public static void OfferSkins(
        this CityHud hud,
        TextureSetVehicles ride,
        IEnumerable<(string Name, Texture Picture)> cards
    )
    {
        foreach (var (index, (name, picture)) in cards.Index())
        {
            var card = hud.Inventory.Skins.Card(name, picture, () => ride.SetTextureIndex(index));
            card.Caption?.Size = Theme.NoteSize;
            var tick = card.Owner.Icon(Icons.Tick, 24, Theme.Accent).At(Anchor.TopRight, 10, 10).Owner;
            card.Owner.Add(new Live(() => tick.SetActive(ride.Main.MainTexture == ride.Skins[index])));
        }
    }
}
