namespace Tavrundle.Play;

internal sealed partial class SockView
{
    private SockModel _sockModel = new();

    public SockModel GetSockModel() => _sockModel;

    public void SetSockModel(SockModel model) => _sockModel = model;

    public void UpdateImages()
    {
    }

    public void Throb()
    {
    }
}
