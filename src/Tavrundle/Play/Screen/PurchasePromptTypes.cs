namespace Tavrundle.Play;

/// <summary>What a purchase prompt offers for sock cash.</summary>
internal static class PurchasePromptTypes
{
    public enum Type
    {
        Undefined,
        EmptyBin,

        /// <summary>Energy, because there was too little for what the player tried.</summary>
        Energy,

        /// <summary>Energy, because the player asked for it.</summary>
        EnergyPanelTriggered,
        Sock,
    }
}
