namespace GrillRush.Game.Data;

/// <summary>Tuning values of both kitchens and the names of most preference keys.</summary>
public static class Constants
{
    // Cooking and waiting times, in seconds of game time.
    public const float CookingTimeOfVegetable = 10.0f;
    public const float PickTimeOfVegetable = 15.0f;
    public const float CookingTimeOfFries = 10.0f;
    public const float CookingTimeOfSteak = 10.0f;
    public const float PickTimeOfSteak = 15.0f;
    public const float CookingTimeOfEspetada = 10.0f;
    public const float GlassFillingTime = 7.0f;

    // Coins.
    public const int TrashedCoins = 10;
    public const int PriceOfMeatStove = 100;
    public const int PriceOfVegetableStove = 50;
    public const int Price40 = 40;
    public const int Price50 = 50;
    public const int Price60 = 60;
    public const int Price100 = 100;

    // Settings.
    public const string SoundSource = "SoundSource";
    public const string MusicSource = "MusicSource";

    // Fast-food progress and coins.
    public const string FastFoodCurrentLevel = "CurrentLevelFF";
    public const string FastFoodTotalCoins = "TotalCoinsFF";
    public const string FastFoodHighScore = "HighScoreFF";

    // Fast-food first-time hints.
    public const string TappedOnPlate = "tappedOnPlate";
    public const string TappedOnPatty = "tappedOnPatty";
    public const string TappedOnSausage = "tappedOnSausage";
    public const string TappedOnBurger = "tappedOnBurger";
    public const string TappedOnFryer = "tappedOnFryer";
    public const string DragFriesOnOrder = "DragFriesOnOrders";
    // Its own key: sharing the fries hint's key would let one hint silence the other.
    public const string PattyCookedDropOnPlate = "pattyCookedHintShown";
    public const string DragAndDropPlateOnOrder = "dragAndDropPlateOnOrder";

    // Steak-house progress and coins.
    public const string SteakHouseCurrentLevel = "CurrentLevel";
    public const string SteakHouseTotalCoins = "TotalCoins";
    public const string SteakHouseHighScore = "HighScore";

    // Steak-house tutorial flags.
    public const string SteakTutorial = "SteakTotorial";
    public const string VegetableTutorial = "VegiTotorial";
    public const string VegetableCookTutorial = "VegiCookTotorial";
    public const string PlatePlaceTutorial = "PlatePlaceTotorial";
    public const string SteakCookTutorial = "SteakCookTotorial";
    public const string SteakBurnTutorial = "SteakBurnTotorial";
    public const string VegetableBurnTutorial = "VegiBurnTotorial";
    public const string RiceFillTutorial = "RiceFillTotorial";
    public const string TapOnEspetadaTutorial = "TopOnEspetadaTotorial";
}
