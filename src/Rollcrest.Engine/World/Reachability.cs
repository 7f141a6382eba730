/*
 * Network kinds a device can report; DeviceInfo starts from LocalNetwork.
 */
namespace Rollcrest.Engine;

public enum Reachability { None, CarrierData, LocalNetwork }
