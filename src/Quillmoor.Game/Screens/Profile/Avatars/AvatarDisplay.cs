/*
 * Layers a portrait over a league frame and can be driven in two ways. By default the owner calls
 * Initialize with a league and an avatar id. With autoManage the display fills itself from
 * CurrentPlayer whenever it is enabled, follows the avatar through an event and compares the
 * league in each frame.
 */
namespace Quillmoor.Game.Screens.Profile.Avatars;

/// <summary>A portrait in the round frame of a league. Give it a square size.</summary>
public sealed class AvatarDisplay : Component
{
    private readonly bool autoManage;
    private readonly Image rankFrame;
    private readonly Image avatarImage;
    /// <summary>
    /// The league last asked for, stored even when no frame picture was found, so that OnFrame does
    /// not repeat a failed lookup in each frame.
    /// </summary>
    private League lastRank = League.NONE;

    /// <param name="autoManage">Follows the player's own portrait and league.</param>
    public AvatarDisplay(bool autoManage = false)
    {
        this.autoManage = autoManage;
        // The anchors set below give the portrait 0.72 of the width and 0.72 of the height, so it
        // is square if the display is.
        Owner.Add(Kit.Picture(out rankFrame).Named("Frame"), Kit.Picture(out avatarImage).Named("Portrait"));
        (avatarImage.Owner.AnchorMin, avatarImage.Owner.AnchorMax) = (new Vector2(0.14f, 0.2f), new Vector2(0.86f, 0.92f));
    }

    /// <summary>Null when the id is not that of an avatar with a picture.</summary>
    public static Sprite? PortraitOf(long avatarId) =>
        avatarId > 0
        && ItemCatalogue.TryGetAvatarIconNameFromId(avatarId, out var iconName)
        && Pictures.TryGetAvatarIcon(iconName, out var portrait)
            ? portrait
            : null;

    public void Initialize(League rank, long avatarId)
    {
        InitializeRankFrame(rank);
        InitializeAvatar(avatarId);
    }

    protected override void OnEnabled()
    {
        if (!autoManage)
            return;

        CurrentPlayer.OnAvatarChanged += OnAvatarChanged;
        Initialize(CurrentPlayer.PlayerLeague, CurrentPlayer.AvatarId);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so autoManage need not be checked.
    /// </summary>
    protected override void OnDisabled() => CurrentPlayer.OnAvatarChanged -= OnAvatarChanged;

    protected override void OnFrame()
    {
        if (autoManage && lastRank != CurrentPlayer.PlayerLeague)
            InitializeRankFrame(CurrentPlayer.PlayerLeague);
    }

    private void OnAvatarChanged(string name, long avatarId) => InitializeAvatar(avatarId);

    private void InitializeRankFrame(League rank)
    {
        lastRank = rank;
        if (rank != League.NONE && Pictures.TryGetAvatarRankFrame(rank, out var frame))
            rankFrame.Sprite = frame;
    }

    private void InitializeAvatar(long avatarId)
    {
        avatarImage.Sprite = PortraitOf(avatarId);
        // Without a portrait the image is switched off, which leaves the bare frame.
        avatarImage.SetActive(avatarImage.Sprite is not null);
    }
}
