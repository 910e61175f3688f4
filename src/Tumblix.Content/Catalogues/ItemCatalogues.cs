/*
 * Turns skins and vehicle models into the catalogue objects that the game reads. Both public
 * methods number their input by position, pass each entry through Item for its shared fields, and
 * put the same item objects in the typed array and in _children.
 */
namespace Tumblix.Content;

/// <summary>
/// The catalogues of what can be owned. An item is saved under its position, so new ones go at the end.
/// </summary>
internal static class ItemCatalogues
{
    private const int FirstChoices = 3;

    public static SkinManagerCSO Characters(string key)
    {
        CharacterCSO[] characters =
        [
            .. Skins
                .Create()
                .Select((skin, id) => Item(new CharacterCSO { prefab = skin.Template }, skin.Name, skin.Portrait, id)),
        ];
        // The slice throws if there are fewer than three skins.
        return new()
        {
            Name = "Characters",
            _id = key,
            _children = [.. characters],
            characters = characters,
            skinFirstChoice = characters[..FirstChoices],
        };
    }

    /// <summary>The first of the models is free.</summary>
    public static VehicleManagerCSO Vehicles(
        string name,
        string key,
        IEnumerable<Collectible<VehicleVisualConfig>> models
    )
    {
        VehicleCSO[] vehicles =
        [
            .. models.Select(
                (model, id) => Item(new VehicleCSO { prefab = model.Template }, model.Name, model.Portrait, id)
            ),
        ];
        // Needs at least one model, or vehicles[0] throws.
        return new()
        {
            Name = name,
            _id = key,
            _children = [.. vehicles],
            vehicles = vehicles,
            freeVehicles = [vehicles[0]],
        };
    }

    private static TItem Item<TItem>(TItem item, string name, Sprite icon, int id)
        where TItem : NonConsumableItemCSO
    {
        item.Name = name;
        // Position 10 gives 17e4000a. A character and a vehicle at the same position get the same
        // _id, so it tells items apart only within one catalogue.
        item._id = $"17e4{id:x4}";
        item.itemID = id;
        item.icon = icon;
        return item;
    }
}
