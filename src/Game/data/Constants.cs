namespace GrillRush.Game;

/// <summary>Tuning values of both kitchens and the names of most preference keys.</summary>
public static class Constants
{
    // Cooking and waiting times, in seconds of game time.
    public const float cookingTimeOfVegitable = 10.0f;
    public const float PickTimeOfVegitable = 15.0f;
    public const float cookingfTimeOfFries = 10.0f;
    public const float cookingfTimeOfSteak = 10.0f;
    public const float pickTimeOfSteak = 15.0f;
    public const float cookingfTimeOfEspetada = 10.0f;
    public const float glassFillingTime = 7.0f;

    // Coins.
    public const int trashedCoins = 10;
    public const int priceOfMeatStove = 100;
    public const int priceOfVegiStove = 50;
    public const int price40 = 40;
    public const int price50 = 50;
    public const int price60 = 60;
    public const int price100 = 100;

    // Settings.
    public const string soundSource = "SoundSource";
    public const string musicSource = "MusicSource";

    // Fast-food progress and coins.
    public const string currentLevelFF = "CurrentLevelFF";
    public const string totalCoinsFF = "TotalCoinsFF";
    public const string highScoreFF = "HighScoreFF";

    // Fast-food first-time hints.
    public const string tappedOnPlate = "tappedOnPlate";
    public const string tappedOnPatty = "tappedOnPatty";
    public const string tappedOnSausage = "tappedOnSausage";
    public const string tappedOnBurger = "tappedOnBurger";
    public const string tappedOnFryer = "tappedOnFryer";
    public const string DragFriesOnOrder = "DragFriesOnOrders";
    // Its own key: sharing the fries hint's key would let one hint silence the other.
    public const string pattyCookedDropOnPlate = "pattyCookedHintShown";
    public const string dragAndDropPlateOnOrder = "dragAndDropPlateOnOrder";

    // Steak-house progress and coins.
    public const string currentLevel = "CurrentLevel";
    public const string totalCoins = "TotalCoins";
    public const string highScore = "HighScore";

    // Steak-house tutorial flags.
    public const string steakTotrial = "SteakTotorial";
    public const string vegiTotrial = "VegiTotorial";
    public const string vegiCookTotrial = "VegiCookTotorial";
    public const string platePlaceTotrial = "PlatePlaceTotorial";
    public const string steakCookTotrial = "SteakCookTotorial";
    public const string steakBurnTotrial = "SteakBurnTotorial";
    public const string vegiBurnTotrial = "VegiBurnTotorial";
    public const string riceFillTotrial = "RiceFillTotorial";
    public const string tapOnEspetadaTotrial = "TopOnEspetadaTotorial";
}
