/*
 * Opens the purchase confirmation for one sock of a chosen level and judges by the dialog text
 * whether the sale is offered or refused.
 */
namespace Tavrundle.Tests.Play;

public sealed class SockPurchaseTests
{
    /// <summary>
    /// Open play reaches to the end of its half round, so -21 can buy from level 155 but not from
    /// 156.
    /// </summary>
    [Theory]
    [InlineData(102, 102, true)]
    [InlineData(102, 103, false)]
    [InlineData(-21, 155, true)]
    [InlineData(-21, 156, false)]
    [InlineData(-102, 1000, true)]
    public void Socks_are_for_sale_up_to_the_level_reached(int playerLevel, int sockLevel, bool forSale)
    {
        using var game = TestGame.Playing(playerLevel, state: state => state.Cash = 1);
        var sock = SockTypes.Instance.ByKey(Levels.GetSockKeyFromLevelAndNumber(sockLevel, 0))!;

        game.Do(() => GameSceneController.Instance.ConfirmBuySock(sock));

        Assert.Equal(forSale ? $"Buy {sock.Desc} for 1 cash?" : "You cannot buy socks above your current level.", game.Dialog);
    }
}
