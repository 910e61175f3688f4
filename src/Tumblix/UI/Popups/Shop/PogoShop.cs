namespace Tumblix;

/// <summary>The shop's page of pogo sticks.</summary>
public sealed class PogoShop() : VehicleShop("ShopPopup_BuyPogoBtn");
