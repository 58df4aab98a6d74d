/*
 * Http.Reachability answers with one of these; NotReachable is the default value.
 */
namespace Quillmoor.Engine.Net;

public enum NetworkReachability
{
    NotReachable,
    ViaCarrierNetwork,
    ViaLocalNetwork,
}
