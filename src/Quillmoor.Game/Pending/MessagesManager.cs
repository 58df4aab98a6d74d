/*
 * Accepts a request for battle chatter and displays no message.
 */
namespace Quillmoor.Game.Pending;

public sealed class MessagesManager : Component
{
    public void ShowBattleChatter(long contractId, bool oneShot, int messageNumber, bool useSpecialImage) { }
}
