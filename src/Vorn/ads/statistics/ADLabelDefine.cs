/*
 * Gives each step a fixed text; the values are compile-time constants, so code in another assembly
 * keeps the old text until it is rebuilt.
 */
namespace Vorn;

/// <summary>Labels for the steps in an ad's life.</summary>
public static class ADLabelDefine
{
    public const string CLKICK = "click";
    public const string REWARD = "reward";
    public const string ABANDON = "abandon";
    public const string SHOW = "show";
    public const string IMPRESSION = "impression";
    public const string LOADED_SUCCESS = "load_success";
    public const string LOADED_FAILED = "load_failed";
    public const string LOADED_REQUEST = "load_request";
    public const string INIT = "init";
}
