/*
 * Plays the campaign in a scratch folder and exits with 0 only if the stars won equal the number
 * of levels times the stars per level.
 */
using System.CommandLine;
using Brinco.Game.Core;
using Brinco.Tools.Checks;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>campaign</c>: the whole game, from the first start to the last star.</summary>
public static class CampaignVerb
{
    public static Command Create()
    {
        var command = new Command("campaign", "Plays from an empty data folder to the last star, by taps and keys.");
        command.SetAction(_ =>
        {
            // Stays in scope until the action ends, since Play works in its path.
            using var folder = new ScratchFolder();
            var stars = new Campaign(folder.Path, Console.WriteLine).Play();
            var allStars = LevelId.All.Count() * GameWorlds.StarsPerLevel;
            Console.WriteLine($"stars={stars}/{allStars}");
            return stars == allStars ? 0 : 1;
        });
        return command;
    }
}
