namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>A cat of the in-game shop as the carousel shows it, taken when the list was built.</summary>
public sealed class ShopCarouselItem(RoleAssets role, bool isUnlock)
{
    public string id { get; } = role.Name;
    public RoleUnlockType themeUnlockType = role.UnlockType;
    public string Head = role.Head;
    public bool IsUnlock = isUnlock;
    public int advertisingNumber = role.AdNumber;
    public int goldNumber = role.GoldNumber;
    public AttributeType attributeType = role.RoleAttributeType;
    public int hp = role.HP;
    public float coinPercent = role.CoinPercent;
    public RoleType roleType = role.roleType;
    /// <summary>The record the item was made from, for its picture.</summary>
    public RoleAssets Role { get; } = role;
}

/// <summary>What the carousel's cells share: the selected index and the tap on a cell.</summary>
public sealed class ShopCarouselContext
{
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
}
