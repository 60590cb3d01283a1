/*
 * Builds the Java arguments that the ad and facade clients pass to the SDK, and reads Java maps
 * back into dictionaries. Most conversions call a static method, a constructor or a builder by
 * name. A null segment, network configuration or CL configuration still gives a Java object with
 * nothing set on it, while a null interactive area gives null.
 */
using Halden.Device;
using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Converts between the client layer's values and the Android SDK's objects.</summary>
public static class Utils
{
    private const string ArrayClass = "java.lang.reflect.Array";
    private const string IntegerClass = "java.lang.Integer";

    public static AndroidObject GetActivity() =>
        new AndroidClass(AndroidHost.ClassName).GetStatic<AndroidObject>("currentActivity");

    /// <summary>
    /// The numbers passed to getSize are spelled out here and don't follow the order of the sizes:
    /// 468 by 60 is 34 and 728 by 90 is 11. A size that isn't listed is sent as -1.
    /// </summary>
    public static AndroidObject GetJavaBannerAdSize(BannerAdSize size) =>
        new AndroidClass(SdkClasses.BannerAdSize).CallStatic<AndroidObject>("getSize", size switch
        {
            BannerAdSize.BANNER_320_50 => 1,
            BannerAdSize.BANNER_300_250 => 2,
            BannerAdSize.BANNER_320_100 => 3,
            BannerAdSize.BANNER_468_60 => 34,
            BannerAdSize.BANNER_728_90 => 11,
            _ => -1,
        });

    public static AndroidObject GetJavaAdSize(float width, float height) => new(SdkClasses.AdSize, width, height);

    /// <summary>
    /// The enum's number is the id that fromId looks up, so the values of Network must agree with
    /// the Java ids. LineItemClient relies on the same numbers on the way back.
    /// </summary>
    public static AndroidObject ToJavaNetwork(Network network) =>
        new AndroidClass(SdkClasses.Network).CallStatic<AndroidObject>("fromId", (int)network);

    public static AndroidObject ToJavaSegment(Segment? segment)
    {
        var builder = NewBuilder(SdkClasses.Segment);
        if (segment != null)
        {
            builder.Call("setChannel", segment.GetChannel());
        }

        return builder.Call<AndroidObject>("build");
    }

    public static AndroidObject ToJavaNetworkConfigs(NetworkConfigs? configs)
    {
        var builder = NewBuilder(SdkClasses.NetworkConfigs);
        foreach (var config in configs?.GetConfigList() ?? [])
        {
            // Each configuration makes its own Java object, and they are added in the order of the
            // list.
            builder.Call("addConfig", config.ToAndroidObject());
        }

        return builder.Call<AndroidObject>("build");
    }

    public static AndroidObject? ToJavaInteractiveArea(InteractiveArea? area)
    {
        if (area == null)
        {
            return null;
        }

        var builder = NewBuilder(SdkClasses.InteractiveArea);
        foreach (var view in Enum.GetValues<InteractiveView>().Where(area.Has))
        {
            // The method's name is made from the enum member's name, so a member called Title
            // would call addTitle. Renaming a member of InteractiveView therefore changes which
            // Java method is called.
            builder.Call($"add{view}");
        }

        return builder.Call<AndroidObject>("build");
    }

    public static AndroidObject ToJavaNativeAdLayout(NativeAdLayout layout)
    {
        var javaLayout = new AndroidObject(SdkClasses.NativeLayout, layout.GetLayout());
        // The setter is skipped when the layout has no interactive area, so Java never receives a
        // null here.
        if (ToJavaInteractiveArea(layout.GetInteractiveArea()) is { } area)
        {
            javaLayout.Call("setInteractiveArea", area);
        }

        return javaLayout;
    }

    public static AndroidObject ToJavaCLConfig(CLConfig? config)
    {
        var javaConfig = new AndroidObject(SdkClasses.CLConfig);
        if (config != null)
        {
            javaConfig.Call("setMinErrorTime", config.GetMinErrorTime());
            javaConfig.Call("setMinFreezeTime", config.GetMinFreezeTime());
            javaConfig.Call("setDelayFactor", config.GetDelayFactor());
            javaConfig.Call("setMaxErrorTime", config.GetMaxErrorTime());
            javaConfig.Call("setMaxFreezeTime", config.GetMaxFreezeTime());
            javaConfig.Call("setCacheCount", config.GetCacheCount());
        }

        return javaConfig;
    }

    public static AndroidObject ToJavaArray(int[] values)
    {
        var arrays = new AndroidClass(ArrayClass);
        // Giving java.lang.Integer as the element type makes an Integer[] and not an int[], which
        // is why each value is wrapped in an Integer object below. The values 3 and 7 give an
        // Integer[2] holding them in that order.
        var array = arrays.CallStatic<AndroidObject>("newInstance", new AndroidClass(IntegerClass), values.Length);
        for (int i = 0; i < values.Length; i++)
        {
            arrays.CallStatic("set", array, i, new AndroidObject(IntegerClass, values[i]));
        }

        return array;
    }

    /// <summary>
    /// Copies the entries into a new dictionary, which is empty for a null map. Later changes to
    /// either side don't reach the other.
    /// </summary>
    public static Dictionary<string, string> FromJavaMap(AndroidObject? map)
    {
        var texts = new Dictionary<string, string>();
        if (map == null)
        {
            return texts;
        }

        var arrays = new AndroidClass(ArrayClass);
        // The entries are turned into an array so that they can be read by index through
        // java.lang.reflect.Array, without driving a Java iterator.
        var entries = map.Call<AndroidObject>("entrySet").Call<AndroidObject>("toArray");
        for (int i = 0, count = arrays.CallStatic<int>("getLength", entries); i < count; i++)
        {
            if (arrays.CallStatic<AndroidObject?>("get", entries, i) is { } entry)
            {
                texts.Add(entry.Call<string>("getKey"), entry.Call<string>("getValue"));
            }
        }

        return texts;
    }

    /// <summary>
    /// Builder is called as a static method of the class itself and returns the builder object, so
    /// it isn't constructed as a nested class.
    /// </summary>
    private static AndroidObject NewBuilder(string className) => new AndroidClass(className).CallStatic<AndroidObject>("Builder");
}
