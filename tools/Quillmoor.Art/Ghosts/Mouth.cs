/*
 * Names the mouths that Face can draw; None is the default value.
 */
namespace Quillmoor.Art.Ghosts;

public enum Mouth
{
    None,
    Laugh,
    Grin,
    Fangs,
    Oo,
    Wail,
    Smirk,
    Frown,
    Tongue,
    Buck,
    Wobble,
    Tusks,
}
