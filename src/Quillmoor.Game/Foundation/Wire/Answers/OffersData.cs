namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>The offers that are running now.</summary>
public sealed class OffersData
{
    public List<OfferData>? Offers { get; set; }
}
