namespace Quillmoor.Game.Gameplay.PickUps;

/// <summary>The twinkle that marks something on the battle screen as worth a tap.</summary>
public static class Sparkles
{
    public static ParticleEmitter Around(Color color, float size) => new ParticleEmitter(Kit.Art("Effects/spark"))
    {
        Colors = [color, Color.White],
        Rate = 4,
        Lifetime = (0.7f, 1.1f),
        Speed = (10, 30),
        Direction = 90,
        StartSize = (26, 46),
        SizeOverLife = Ease.ThereAndBack,
        Area = new(size),
        Loops = true,
        PlaysOnEnable = true,
    }.Named("Sparkles").Size(0).At(Anchor.Center);
}
