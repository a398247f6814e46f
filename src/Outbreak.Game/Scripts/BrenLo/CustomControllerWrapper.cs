using System.Numerics;
using Outbreak.Engine.Services.Ads;

namespace Outbreak.Game;

/// <summary>
/// The game's fixed answers to what an ad network may read of the device: no location, no Wi-Fi state, no
/// writing to storage, a device number of zeros and no advertising id.
/// </summary>
public sealed class CustomControllerWrapper : IAdDeviceData
{
    public const string NoDeviceId = "000000000000000";

    public bool canUseLocation => false;

    public Vector3 location => Vector3.Zero;

    public bool canUsePhoneState => true;

    public string deviceId => NoDeviceId;

    public bool canUseWifiState => false;

    public bool canWriteExternalStorage => false;

    public string advertisingId => "";

    public bool canReadInstalledApps => true;

    public bool canUseAndroidId => true;

    /// <summary>No user is named to the network.</summary>
    public string customUser => "";
}
