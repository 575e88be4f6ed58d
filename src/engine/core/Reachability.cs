/*
 * Names the kinds of network connection that a host can report.
 */
namespace Jigsaw.Engine;

public enum Reachability
{
    None,
    CarrierData,
    LocalAreaNetwork,
}
