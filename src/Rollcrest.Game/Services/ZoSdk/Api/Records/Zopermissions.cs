/*
 * Gathers permission names as text for HasPermissions and RequestPermissions, which the Android
 * client copies into a Java array unchanged.
 */
namespace ZoSdk.Api;

public static class Zopermissions
{
    public const string CAMERA = "android.permission.CAMERA";
    public const string ACCESS_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";
    public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string RECORD_AUDIO = "android.permission.RECORD_AUDIO";
    public const string READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string BODY_SENSORS = "android.permission.BODY_SENSORS";
    public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    /// <summary>
    /// This and the next are keys of an iOS Info.plist, not Android permissions, so they mean
    /// nothing to Android's permission check.
    /// </summary>
    public const string iOS_IDFA_STATUS = "NSUserTrackingUsageDescription";
    public const string iOS_PHOTOSALBUM_STATUS = "NSPhotoLibraryUsageDescription";
}
