using System.CommandLine;
using Brinco.Game.Core;
using Brinco.Tools.Checks;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>campaign</c>: the whole game, from the first start to the last star.</summary>
public static class CampaignVerb
{
    public static Command Create()
    {
        var command = new Command("campaign", "Plays from an empty data folder to the last star, by taps and keys only.");
        command.SetAction(_ =>
        {
            var folder = Directory.CreateTempSubdirectory("brinco-campaign-");
            try
            {
                var stars = new Campaign(folder.FullName, Console.WriteLine).Play();
                var allStars = LevelId.All.Count() * GameWorlds.StarsPerLevel;
                Console.WriteLine($"stars={stars}/{allStars}");
                return stars == allStars ? 0 : 1;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }
}
