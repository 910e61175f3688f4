// Just enough of a leaderboard server for LeaderboardServerTests. Usage: node server.js PORT
const http = require("node:http").createServer();
/**
 * Revision 3 clients are refused unless allowed here, and the test runs with both 3 and 4.
 */
const io = require("socket.io")(http, { allowEIO3: true, transports: ["websocket"] });

io.on("connection", (socket) => {
  // Belongs to one connection, so a score is gone after a reconnection.
  const stored = {};

  socket.on("init_session", ({ accessToken, launchCount }) => {
    const properties = {
      revision: `${socket.conn.protocol}`,
      previousSession: socket.handshake.query.session,
      presentedToken: accessToken,
    };
    socket.emit("init_session", { accessToken: `token-${launchCount}`, userInfo: { id: socket.id, properties } });
  });
  socket.on("update_property", ({ keyValues }) => Object.assign(stored, keyValues));
  socket.on("leader_board", ({ leaderBoardId, properties }) => {
    // An empty list of names gives an empty object.
    const asked = Object.fromEntries(properties.map((name) => [name, stored[name]]));
    socket.emit("leader_board", { leaderBoardId, userInfos: [{ id: socket.id, rank: 1, properties: asked }] });
  });

  // Closing the transport looks like a lost connection, after which clients retry. A disconnect by
  // the server ends the session for good.
  socket.on("cut", () => socket.conn.close());
  socket.on("kick", () => socket.disconnect());
});

http.listen(Number(process.argv[2]), "127.0.0.1", () => console.log("listening"));
