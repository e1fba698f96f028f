/*
 * Holds the saved state of the new player's offer: its start and end, the due time of each gift
 * and what is claimed. The rest of the class creates it with startingAt, asks it through getGift
 * and isReady, and saves it after each change, as nothing here saves itself.
 */
namespace Emberlund.Game;

public sealed partial class NewUserGiftUIManager
{
    /// <summary>When the offer runs and each gift falls due, in Unix seconds, and which gifts are claimed.</summary>
    public sealed class NewUserGiftData
    {
        /// <summary>
        /// Zero means that the offer has never started; init tests for it.
        /// </summary>
        public long newUserGiftStartSecond;
        public long newUserGiftEndSecond;
        public long gift1EndSecond;
        public long gift2EndSecond;
        public long gift3EndSecond;
        public long gift4EndSecond;
        public bool receiveGift1;
        public bool receiveGift2;
        public bool receiveGift3;
        public bool receiveGift4;

        internal static NewUserGiftData startingAt(long second) => new()
        {
            newUserGiftStartSecond = second,
            newUserGiftEndSecond = second + 5 * TimeSpan.SecondsPerDay,
            gift1EndSecond = second + 15 * TimeSpan.SecondsPerMinute,
            gift2EndSecond = second + TimeSpan.SecondsPerDay,
            gift3EndSecond = second + 2 * TimeSpan.SecondsPerDay,
            gift4EndSecond = second + 3 * TimeSpan.SecondsPerDay,
        };

        /// <summary>
        /// Numbers run from 1 to 4; any other number falls through to gift 4.
        /// </summary>
        internal (long dueSecond, bool isClaimed) getGift(int number) => number switch
        {
            1 => (gift1EndSecond, receiveGift1),
            2 => (gift2EndSecond, receiveGift2),
            3 => (gift3EndSecond, receiveGift3),
            _ => (gift4EndSecond, receiveGift4),
        };

        /// <summary>
        /// Ready from the second after the due one: a gift due at 1,000 is ready at 1,001, unless
        /// claimed.
        /// </summary>
        internal bool isReady(int number, long now) => getGift(number) is (var dueSecond, isClaimed: false) && dueSecond < now;

        /// <summary>
        /// The or-assignment leaves the other flags as they are, so a claimed gift stays claimed.
        /// </summary>
        internal void markClaimed(int number)
        {
            receiveGift1 |= number == 1;
            receiveGift2 |= number == 2;
            receiveGift3 |= number == 3;
            receiveGift4 |= number == 4;
        }

        /// <summary>
        /// A due time may land in the past: a gift 40 minutes away, moved by 3,600 seconds, has
        /// been due for 20 minutes.
        /// </summary>
        internal void bringGiftsForward(long seconds)
        {
            gift1EndSecond -= seconds;
            gift2EndSecond -= seconds;
            gift3EndSecond -= seconds;
            gift4EndSecond -= seconds;
        }
    }
}
