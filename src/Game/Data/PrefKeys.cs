using System.Globalization;

namespace GrillRush.Game.Data;

/// <summary>Preference keys that have no <see cref="Constants"/> field, and the keys built from a level index or an object name.</summary>
public static class PrefKeys
{
    public const string IsItStartOfGame = "isItStartOfGame";
    public const string Restart = "Restart";
    public const string LevelNumber = "Level Number";
    public const string LevelEarning = "Level Earning";
    public const string CameFromMainMenu = "CameFromMainMenu";
    public const string CameFromLevelComplete = "CameFromLevelComplete";
    public const string LevelCoins = "LevelCoins";
    public const string AdCounter = "AdCounter";
    public const string IsRateUsCalled = "isRateUsCalled";
    public const string ConsentValue = "ConsentValue";
    public const string UserAge = "UserAge";
    public const string GdprEnable = "GDRPEnable";
    public const string SP = "SP";

    /// <summary>The settings' volume sliders, 0..<see cref="FullVolume"/>, default full.</summary>
    public const string MusicVolume = "MusicVolume", EffectsVolume = "EffectsVolume";

    /// <summary>The stored value of a full volume.</summary>
    public const int FullVolume = 100;

    /// <summary>1 (also when missing) while the settings' "House ads" switch is off.</summary>
    public const string AdsOverlayOff = "AdsOverlayOff";
    public const string TComplete = "TComplete";
    // First-time help for what the guide leaves out: 1 once done.
    public const string FirstPlateServed = "FirstPlateServed";
    public const string FirstToppingPlaced = "FirstToppingPlaced";
    public const string FirstDrinkServed = "FirstDrinkServed";
    public const string FirstCakeServed = "FirstCakeServed";

    // Upgrade shop levels, 0 to 3.
    public const string GrillUpgrade = "GrillUpgrade";
    public const string JuiceMachineUpgrade = "JuiceMahineUpgrade";
    public const string PlateUpgrade = "PlateUpgrade";
    public const string FriesMachineUpgrade = "FriesMachineUpgrade";
    public const string BurgerUpgrade = "BurgerUpgrade";
    public const string HotDogUpgrade = "HotDogUpgrade";
    public const string JuiceUpgrade = "JuiceUpgrade";
    public const string FriesUpgrade = "FriesUpgrade";

    /// <summary>Stars of a fast-food level: "levelFF" + index + "AchievedStars".</summary>
    public static string FastFoodLevelStars(int index) => "levelFF" + Decimal(index) + "AchievedStars";

    /// <summary>Stars of a steak-house level: "level" + index + "AchievedStars".</summary>
    public static string SteakHouseLevelStars(int index) => "level" + Decimal(index) + "AchievedStars";

    /// <summary>Fast-food thing is on offer; the object name is kept exactly, spaces included.</summary>
    public static string Available(string name) => name + " Available";

    /// <summary>Fast-food thing's announcement was shown once.</summary>
    public static string FastFoodAnimationPlayed(string name) => name + " Animation PlayedFF";

    /// <summary>Fast-food thing was bought.</summary>
    public static string PurchasedUnlocked(string name) => name + " Purchased Unlocked";

    /// <summary>Fast-food station's after-purchase animation was shown once.</summary>
    public static string PurchasedUnlockedAnimationPlayed(string name) => name + " Purchased Unlocked Animation Played";

    /// <summary>Steak-house thing was bought.</summary>
    public static string Unlocked(string name) => name + " Unlocked";

    /// <summary>Steak-house thing's announcement was shown once.</summary>
    public static string SteakHouseAnimationPlayed(string name) => name + " Animation Played";

    // Level indices are never negative; a sign would make a key nobody reads.
    private static string Decimal(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return index.ToString(CultureInfo.InvariantCulture);
    }
}
