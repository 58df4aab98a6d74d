/*
 * Turns ranking entries into rows, each drawn by a ProfileMenuRanklistElement. Shading goes by
 * position, and a promotion line uses up an index too.
 */
namespace Quillmoor.Game.Screens.Profile.Rankings;

/// <summary>A column of ranking rows. A null entry stands for the promotion line.</summary>
public sealed class ProfileMenuHighscoresTable : Helper_Populator<RankingDataVo?>
{
    public ProfileMenuHighscoresTable() => Attach(Kit.Column());

    /// <summary>
    /// Null until the player's row has been built, or when the entries do not include the player.
    /// </summary>
    public SceneObject? OwnRow => instances.Find(row => row.GetComponent<ProfileMenuRanklistElement>()!.IsOwn);

    protected override Template rowTemplate { get; } = new(() => new ProfileMenuRanklistElement());

    protected override SceneObject root => Owner;

    protected override void CreateObject(RankingDataVo? source, SceneObject row, int index) =>
        row.GetComponent<ProfileMenuRanklistElement>()!.Initialize(source, showBackground: index % 2 == 0);
}
