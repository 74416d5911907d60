namespace Zemble.Core;

/// <summary>Rattles a camera about its place. Amounts are world units.</summary>
public sealed class CameraShake : Component
{
    public Node? camTransform;

    /// <summary>How many seconds of the duration each second uses up.</summary>
    public float decreaseFactor = 2;

    private float shakeDuration;
    private float shakeAmount = 0.4f;
    private bool isShake;
    private Vector2 originalPos;

    public static CameraShake? Instance => Held<CameraShake>.Existing;

    private Node Shaken => camTransform ?? Node;

    public void Vibrate(float shakeDuration, float shakeAmount)
    {
        // A shake on top of another must not take a shaken place for the one to return to.
        if (!isShake)
            originalPos = Shaken.LocalPosition;
        (this.shakeDuration, this.shakeAmount, isShake) = (shakeDuration, shakeAmount, true);
    }

    public void StopVibrate() => (isShake, shakeDuration) = (false, 0);

    protected override void OnCreate() => Held<CameraShake>.Hold(this);

    protected override void OnUpdate()
    {
        if (!isShake)
            return;
        if (shakeDuration > 0)
        {
            Shaken.LocalPosition = originalPos + Rng.InsideUnitSphere().AsVector2() * shakeAmount * Screen.UnitsPerWorld;
            shakeDuration -= Time.Delta * decreaseFactor;
            return;
        }

        Shaken.LocalPosition = originalPos;
        StopVibrate();
    }
}
