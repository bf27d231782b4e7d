namespace Brimlo.Game.Services.Consent;

/// <summary>Shrinks the consent dialog's content without its backdrop.</summary>
public sealed class ConsentDialogScaler(Node dialogRoot) : Component
{
    public void Rescale(float factor) => dialogRoot.LocalScale = new Vector3(factor, factor, 1);
}
