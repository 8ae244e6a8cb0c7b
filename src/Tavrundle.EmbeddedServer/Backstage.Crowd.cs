namespace Tavrundle.EmbeddedServer;

// A crowd of players, for measuring the server as its players grow. They are made through the same stores as the requests that real
// players send, and leave what those requests would have left.
internal sealed partial class Backstage
{
    public const int CrowdTeamSize = 5;

    // Whole teams. A turn holds the server while it runs, so the crowd comes a few hundred players at a time.
    private const int CrowdPerTurn = 250;

    private const string CrowdPassword = "a crowd's password";
    private const string TagLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int TagLength = 3;
    private const int MostTags = 26 * 26 * 26;

    // A wish for a pair of the first sock, which the wisher then makes: ten coins and a point.
    private const int PairWish = 1;
    private const int WishedSock = 1;
    private const int CoinsOfAPair = 10;

    /// <summary>The device on which the crowd's member of that number plays.</summary>
    public static string CrowdDevice(int number) => $"the-device-of-crowd-member-{number}";

    /// <summary>
    /// Brings the server up to that many players with members of a crowd, each as if they had played over the wire: signed in on a
    /// device of their own, which holds the session, with an address linked, as the game asks before it lets a player into a team;
    /// in teams of five (the last one may be smaller), whose owner accepted the others' applications; each of them with a wish
    /// granted by the next team mate and the wished pair made, which is a point on the boards; and each but the last of a team has
    /// invited the next. The numbers of the crowd's devices go on from those that the server knows already.
    /// </summary>
    /// <returns>The members made, in the order in which they scored.</returns>
    /// <exception cref="InvalidOperationException">The server has a team of every tag.</exception>
    public List<(string DeviceId, string PlayerId, string TeamId)> FillCrowd(int players)
    {
        // One password for all, hashed once: a hash is slow to make on purpose.
        var passwordHash = Credentials.Hash(CrowdPassword);
        var (crowd, number, tagNumber) = (new List<(string, string, string)>(), 0, 0);
        while (world.Run(AddCrowdTurn))
        {
        }

        return crowd;

        // Answers whether more are missing.
        bool AddCrowdTurn(Turn turn)
        {
            var missing = players - (int)turn.Db.Number($"SELECT count(*) FROM players");
            for (var added = 0; added < Math.Min(missing, CrowdPerTurn); added += CrowdTeamSize)
            {
                var members = Enumerable.Range(0, Math.Min(CrowdTeamSize, missing - added)).Select(_ => AddCrowdMember(turn)).ToList();
                var teamId = AddCrowdTeam(turn, members);
                crowd.AddRange(members.Select(member => (member.DeviceId, member.Player.Id, teamId)));
            }

            return missing > CrowdPerTurn;
        }

        (string DeviceId, Player Player) AddCrowdMember(Turn turn)
        {
            while (turn.Identities.FindOwner(Identity.Of(Provider.Device, CrowdDevice(number))) is not null)
            {
                number++;
            }

            var deviceId = CrowdDevice(number);
            var player = turn.Identities.CreatePlayer(Identity.Of(Provider.Device, deviceId));
            turn.Sessions.Begin(player);
            turn.Identities.LinkEmail(player, $"crowd-member-{number}@example.com", passwordHash);
            number++;
            return (deviceId, player);
        }

        string AddCrowdTeam(Turn turn, List<(string DeviceId, Player Player)> crowdMembers)
        {
            var members = crowdMembers.ConvertAll(member => member.Player);
            var owner = members[0];
            var tag = FreeTag(turn);
            var round = Levels.RoundOf(owner.State.Level);
            turn.Roster.Found(new TeamProfile($"Team {tag}", "", tag, round, MinLevel: 1, ShowInSearch: true, IsOpen: false), owner);
            var team = turn.Teams.TeamOf(owner.Id)!;
            foreach (var applicant in members.Skip(1))
            {
                turn.Roster.Apply(team, applicant);
                turn.Roster.Admit(team, applicant, ChatCode.Added);
                turn.Notifications.Send(applicant.Id, Notice.ApplicationAccepted(owner));
            }

            foreach (var (referrer, newcomer) in members.Zip(members.Skip(1)))
            {
                newcomer.State.ReferredBy = referrer.Id;
                turn.Notifications.Send(referrer.Id, Notice.Referral(newcomer, turn.Config.ReferralBonus));
            }

            // Nobody grants his own wish.
            foreach (var (wisher, granter) in members.Count > 1 ? members.Zip([.. members.Skip(1), owner]) : [])
            {
                var wish = wisher.State.Wish = new Wish { Type = PairWish, Key = WishedSock, Time = turn.Now, GrantedBy = granter.Id };
                granter.State.Stats.WishesGranted++;
                wisher.State.Stats.WishesReceived++;
                turn.Notifications.Send(wisher.Id, Notice.WishGranted(granter, wish));
            }

            foreach (var member in members)
            {
                member.State.Coins = CoinsOfAPair;
                member.State.SetPairs(WishedSock, 1);
                turn.Tournament.AwardPoint(member);
            }

            return team.Id;
        }

        string FreeTag(Turn turn)
        {
            string tag;
            do
            {
                tag = tagNumber < MostTags
                    ? TagOf(tagNumber++)
                    : throw new InvalidOperationException("Every tag is taken, so the crowd can have no more teams.");
            }
            while (turn.Teams.IdOfTag(tag) is not null);

            return tag;
        }
    }

    private static string TagOf(int number)
    {
        var letters = new char[TagLength];
        for (var place = 0; place < TagLength; place++, number /= TagLetters.Length)
        {
            letters[place] = TagLetters[number % TagLetters.Length];
        }

        return new string(letters);
    }
}
