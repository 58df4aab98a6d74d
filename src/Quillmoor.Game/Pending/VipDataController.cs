/*
 * Gives one as the VIP damage on each call.
 */
namespace Quillmoor.Game.Pending;

public sealed class VipDataController : IDataController
{
    public BigNumber GetVipDamage() => BigNumber.One;
}
