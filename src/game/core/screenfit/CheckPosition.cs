namespace Zemble.Core;

public enum TypeCheck
{
    Logo,
    Logo2,
}

/// <summary>Logs where its logo is when C is pressed, to help in lining the two up.</summary>
public sealed class CheckPosition : Component
{
    public TypeCheck typeCheck;

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.C))
            Log.Info((typeCheck == TypeCheck.Logo ? "Logo " : "logo2 ") + Node.Position);
    }
}
