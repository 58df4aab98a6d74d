namespace Quillmoor.Game.Foundation;

/// <summary>Names and numbers shared across the game. Stored data, the database and the server rely on the values.</summary>
public static partial class Constants
{
    public const int CRAZY_GAMBLE_CHANCE = 5;
    public const int STAGE_FORCE_GOLDENMIMIC = 10;
    public const int STAGE_FORCE_MOCKTAILMONSTER = 15;
    public const int STAGE_FORCE_CREATURECAGE = 20;
    public const float ITEM_BASE_DROPCHANCE = 20f;
    public const long CHECK = 30;

    /// <summary>Seconds by which the device clock may run behind the last player update before it is reported.</summary>
    public const long MIN_DIF_TIME_REPORT = 120;

    public const string REWARDED_VIDEO = "rewardedVideo";

    /// <summary>The tint of avatars that are not unlocked.</summary>
    public static readonly Color IMAGECOLOR_BLACK = Color.Hex(0x0f0f0f);

    public const string FEATURE_OFFERS = "Offers";
    public const string FEATURE_RATE_APP = "RateApp";
    public const string FEATURE_DOUBLE_SPECIAL_CHANCE = "DoubleSpecialChance";
    public const string FEATURE_BEASTMODE = "Beastmode";
    public const string FEATURE_CRAZY_GAMBLE = "CrazyGamble";
    public const string FEATURE_GOLDRUSH = "Goldrush";
    public const string FEATURE_MOCKTAIL_MADNESS = "MocktailMadness";
    public const string FEATURE_PHOTO_FLURRY = "PhotoFlurry";
    public const string FEATURE_SERIOUS_BUSINESS = "SeriousBusiness";
    public const string FEATURE_TASTY_TREATS = "TastyTreats";
}
