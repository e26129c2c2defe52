using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The cat house: floors, furniture variants and cats, over the cat_house_building slots.
public sealed partial class GameCacheData
{
    public List<cat_house_building> allCatHouseBuildingData = [];

    /// <summary>The slots of a floor by ascending id, whatever the table's order.</summary>
    public List<cat_house_building> GetCatHouseBuildingData(int floor) =>
        allCatHouseBuildingData.Where(row => row.floor == floor).OrderBy(row => row.id).ToList();

    public cat_house_building? GetBuildingData(string type, int floor) =>
        allCatHouseBuildingData.Find(row => row.floor == floor && row.type == type);

    public int GetBuildingFloor(int floor) => Int($"BuildingFloor_{floor}_");
    public void SetBuildingFloor(int floor) => Prefs.SetInt($"BuildingFloor_{floor}_", 1);
    /// <summary>Pieces built on the floor; a count below 0 was never written, and would hide even the floor's first slot.</summary>
    public int GetFurnitureUnLock(int floor) => Math.Max(0, Int($"FurnitureUnLock_{floor}_"));
    public void SetFurnitureUnLock(int floor) => Prefs.SetInt($"FurnitureUnLock_{floor}_", GetFurnitureUnLock(floor) + 1);

    /// <summary>A look's state: 0 new, 1 seen, 2 owned; any other number was never written, and reads as new so the look can still be bought.</summary>
    public int GetFurnitureTypeUnLock(int number, int floor, string type) =>
        Int($"FurnitureTypeUnLock_{number}_{floor}_{type}_") is var state and >= 0 and <= 2 ? state : 0;
    public void SetFurnitureTypeUnLock(int number, int floor, string type, int value) =>
        Prefs.SetInt($"FurnitureTypeUnLock_{number}_{floor}_{type}_", value);

    /// <summary>The chosen look of a slot, from 1; 0 for none, which is also what a stored number below 1 means.</summary>
    public int GetSelectedFurnitureType(int floor, string type) => Math.Max(0, Int($"SelectedFurnitureType_{floor}_{type}_"));
    public void SetSelectedFurnitureType(int floor, string type, int value) => Prefs.SetInt($"SelectedFurnitureType_{floor}_{type}_", value);
    public int GetAdUnlockFurnitureType(int floor, string type) => Int($"AdUnlockFurnitureType_{floor}_{type}_");
    public void SetAdUnlockFurnitureType(int floor, string type, int value) => Prefs.SetInt($"AdUnlockFurnitureType_{floor}_{type}_", value);

    public int GetCatsUnlockType(int floor, int id) => Int($"CatsUnlockType_{floor}_{id}_");
    public void SetCatsUnlockType(int floor, int id, int value) => Prefs.SetInt($"CatsUnlockType_{floor}_{id}_", value);
    public string GetCatsSelectedType(int floor, int id) => Text($"CatsSelectedType_{floor}_{id}_", "0");
    public void SetCatsSelectedType(int floor, int id, string value) => Prefs.SetString($"CatsSelectedType_{floor}_{id}_", value);
    public int GetCatsAdNumber(int floor, int id) => Int($"CatsAdNumber_{floor}_{id}_");
    public void SetCatsAdNumber(int floor, int id, int value) => Prefs.SetInt($"CatsAdNumber_{floor}_{id}_", value);

    public int BuildingGuide { get => Int("BuildingGuide_"); set => Prefs.SetInt("BuildingGuide_", value); }
    /// <summary>The star budget seen when the cat house last opened.</summary>
    public int BuildStarNumber { get => Int("BuildStarNumber_"); set => Prefs.SetInt("BuildStarNumber_", value); }
}
