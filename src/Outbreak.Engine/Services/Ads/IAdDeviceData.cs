namespace Outbreak.Engine.Services.Ads;

/// <summary>
/// What an ad network may read of the device, answered by the game. The sponsor network keeps the answers
/// for whoever asks and reads nothing of the device itself.
/// </summary>
public interface IAdDeviceData
{
    bool canUseLocation { get; }
    bool canUsePhoneState { get; }
    string deviceId { get; }
    bool canUseWifiState { get; }
    bool canWriteExternalStorage { get; }
    string advertisingId { get; }
    bool canReadInstalledApps { get; }
    bool canUseAndroidId { get; }
}
