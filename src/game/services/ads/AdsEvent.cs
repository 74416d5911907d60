namespace Zemble.Services;

/// <summary>The callback types of the ad service.</summary>
public static class AdsEvent
{
    public delegate void NoParamEvent();

    public delegate void BoolEvent(bool value);

    public delegate void OneParamsEvent(object? param);

    public delegate void TwoParamsEvent(object? first, object? second);
}
