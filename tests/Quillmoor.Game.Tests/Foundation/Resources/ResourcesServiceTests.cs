/*
 * Checks how ResourcesService turns game values into asset paths, ranks and stars, and how it
 * counts the holders of a picture. The path test listens in on template requests, while the ghost
 * test restarts the runtime on a temporary content folder and follows one picture through the
 * asset pool.
 */
namespace Quillmoor.Game.Tests.Foundation.Resources;

public sealed class ResourcesServiceTests : BareRuntimeTest
{
    private readonly ResourcesService resources = new();

    [Fact]
    public void TemplatePathsFollowTheNamingRules()
    {
        List<string> asked = [];
        // The source notes each requested path and returns null, so the paths become visible and
        // the location lookup ends in its logged error.
        Assets.AddTemplateSource("", path =>
        {
            asked.Add(path);
            return null;
        });

        Assert.False(resources.TryGetLocationTemplate("loc_haunted_house.jpg", out _));
        resources.TryGetRewardItemTemplate(ItemChests.EpicChest, open: true, out _);
        resources.TryGetRadialGlow(RewardGlowType.GOLD, out _);
        resources.TryGetContractAnimation(12, useSpecialImage: true, out _);

        Assert.Equal(
            [
                "locations/hauntedhouse", "Rewards/reward_EpicChest_open", "Rewards/RadialGlow_outward_gold",
                "ContractAnimations/Contract_12_animation_special",
            ],
            asked);
        Assert.Equal("ResourcesService: Cannot find location template at path: locations/hauntedhouse", Errors.First());
    }

    /// <summary>
    /// Within a league stars run against the number: BRONZE1 has 5 and SILVER5 has 1. NONE has no
    /// rank name but still one star.
    /// </summary>
    [Theory]
    [InlineData(League.ROOKIE, "rookie_agent", 0)]
    [InlineData(League.BRONZE1, "super_agent", 5)]
    [InlineData(League.SILVER5, "veteran_agent", 1)]
    [InlineData(League.DIAMOND1, "blackwatch_agent", 5)]
    [InlineData(League.NONE, "", 1)]
    public void LeaguesHaveARankAndStars(League league, string rank, int stars) =>
        Assert.Equal((rank, stars), (resources.ConvertRankName(league), resources.GetNumberOfStars(league)));

    [Fact]
    public void ALocationHoldsAGhostPictureOnceAndGivesBackOnlyItsOwnShare()
    {
        var content = Directory.CreateTempSubdirectory();
        var ghosts = content.CreateSubdirectory("Art/Ghosts");
        File.WriteAllText(Path.Combine(ghosts.FullName, "piper.svg"), """<svg width="8" height="8"/>""");
        Restart(new() { ContentFolder = content.FullName });
        var piper = new EnemyDataBaseValues { Image = "piper.png", ImageHit = "piper_hit.png" };

        resources.TryGetGhostSprites(1, piper, out _);
        // The hit picture has no file, so the call returns false yet still hands out the one
        // sprite it found. Asking twice for location 1 must not count twice.
        Assert.False(resources.TryGetGhostSprites(1, piper, out var sprites));
        content.Delete(recursive: true);
        var picture = Assert.Single(sprites);

        // The location holds one share and these calls add two, making three. Clearing the
        // location gives back one, and the removal below leaves one. A location counted twice
        // would leave two.
        resources.AddToAssetPool(picture);
        resources.AddToAssetPool(picture);
        resources.AddLocationToClear(1);
        resources.ClearAllLocationGhosts();
        Pass(1);
        Assert.Equal(1, resources.RemoveFromAssetPool(picture, unloadTexture: true));
    }
}
