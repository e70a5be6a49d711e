global using LocalServer.Tests.Support;
global using Protocol.Classes.Match;
global using Protocol.Types;
global using MatchAction = Protocol.Packets.Match.Actions.Action;
global using Snapshot = Protocol.Packets.Match.Info;
