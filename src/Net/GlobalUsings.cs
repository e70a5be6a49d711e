global using Core;
global using Game.Constants;
global using Injection;
global using MVC;
global using Channel = Game.Channel;
global using ReceivedPacket = Game.Net.Packet;
