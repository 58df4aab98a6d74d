namespace Quillmoor.Game.Ui.Badges;

/// <summary>The mark on a tab of the book: an exclamation mark, or a count.</summary>
public sealed class AttentionBadge : Component
{
    private const int HighestCount = 99;

    private readonly Box badge = Kit.Badge().Hidden();

    public AttentionBadge() => Attach(badge.CenteredAt(Anchor.TopRight, -32, -14));

    public bool IsShown
    {
        get => Owner.IsActive;
        set => Owner.SetActive(value);
    }

    /// <summary>Hides the badge for a count of none.</summary>
    public void ShowCount(int count)
    {
        var text = count > HighestCount ? "99+" : count.ToInvariant();
        Owner.GetComponentInChildren<Label>(includeInactive: true)!.Sized(Theme.BodySize).OneLine().Text = text;
        badge.Width(40 + 14 * text.Length);
        IsShown = count > 0;
    }
}
