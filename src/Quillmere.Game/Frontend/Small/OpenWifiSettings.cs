/*
 * Opens the device's network settings, and logs a failure instead of passing it on to the caller.
 */
namespace Quillmere.Game;

public static class OpenWifiSettings
{
    public static void OpenWiFiSettings()
    {
        try
        {
            OutsideServices.Current.Device.OpenNetworkSettings();
        }
        catch (Exception fault)
        {
            Log.Error("Failed to open WiFi settings: " + fault.Message);
        }
    }
}
