namespace Tavrundle.Ui;

internal partial class ViewBase
{
    /// <summary>A sock that is only there to be looked at.</summary>
    public SockView AddSock(string name, int sockKey) =>
        SockView.Create(this, new SockModel(sockKey), name, clickable: false, onClick: null, cascadeTarget: null, showGhost: false);
}
