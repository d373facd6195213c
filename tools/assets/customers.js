// Customers: Twemoji faces, their angry variants, five shirts and the blink
// overlay. All five faces share the eye layout (x 13 and 23, y 20 in emoji
// units), so one "Eyes Closed" sprite fits every face at the same offset.
'use strict';

const { svg, body, path, mix, OUT } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');

const LOOKS = [
  { code: '1f9d1-1f3fb-200d-1f9b0', skin: '#F7DECE', feature: '#662113' },
  { code: '1f469', skin: '#FFDC5D', feature: '#662113' },
  { code: '1f9d1-1f3fd', skin: '#D4AB88', feature: '#662113' },
  { code: '1f469-1f3fe-200d-1f9b1', skin: '#AF7E57', feature: '#60352A' },
  { code: '1f9d1-1f3fc-200d-1f9b3', skin: '#F3D2A2', feature: '#662113' },
];

const FACE = 128;
const U = FACE / 36;

function face(i) {
  const l = LOOKS[i];
  return { name: `c${i}`, w: FACE, h: FACE, source: l.code, svg: svg(FACE, FACE, emoji(l.code, 0, 0, FACE)) };
}

// Reddened skin, frowning brows and mouth, and the anger mark in the corner.
function angry(i) {
  const l = LOOKS[i];
  const hot = mix(l.skin, '#F2463A', 0.42);
  const feat = `<g transform="scale(${U})" fill="none" stroke="${l.feature}" stroke-linecap="round">` +
    `<ellipse cx="18" cy="29" rx="6.2" ry="2.9" fill="${hot}" stroke="none"/>` +
    '<path d="M10.4 15.4 15.3 17.4M25.6 15.4 20.7 17.4" stroke-width="1.6"/>' +
    '<path d="M14.6 30.3Q18 27.2 21.4 30.3" stroke-width="1.3"/></g>';
  return {
    name: `c${i} Angry`, w: FACE, h: FACE, source: `${l.code} + 1f4a2 (tinted)`,
    svg: svg(FACE, FACE, emoji(l.code, 0, 0, FACE, { replace: { [l.skin]: hot } }) + feat + emoji('1f4a2', 88, 0, 40)),
  };
}

const SHIRTS = ['#E2574C', '#3E8EDE', '#5BB55B', '#9B6BCC', '#F59B2F'];

// Shirt torso seen behind the counter; the face sits over the neck opening.
function shirt(i) {
  const c = SHIRTS[i];
  const dark = mix(c, '#000000', 0.22);
  const torso = 'M6 119V66C6 38 26 24 52 20H98C124 24 144 38 144 66V119Z';
  const inner =
    `<path d="M36 119C35 92 33 70 28 46M114 119C115 92 117 70 122 46" fill="none" stroke="${dark}" stroke-width="3" stroke-linecap="round"/>`;
  let collar;
  if (i % 3 === 0) {
    collar = path('M54 19 75 50 96 19Z', dark) + path('M60 19 75 41 90 19Z', '#fff', { sw: 2.5 });
  } else if (i % 3 === 1) {
    collar = path('M52 20C56 36 94 36 98 20Z', dark);
  } else {
    collar = path('M50 19 62 40 75 28Z', '#fff', { sw: 2.5 }) + path('M100 19 88 40 75 28Z', '#fff', { sw: 2.5 }) +
      `<circle cx="75" cy="52" r="3.6" fill="#fff" stroke="${OUT}" stroke-width="2"/>` +
      `<circle cx="75" cy="72" r="3.6" fill="#fff" stroke="${OUT}" stroke-width="2"/>`;
  }
  return { name: `Body ${i}`, w: 150, h: 120, svg: svg(150, 120, body(torso, c, [6, 20, 138, 99], { inner }) + collar) };
}

// White lids (tint them with the customer's skin colour) and closed-eye arcs.
function eyesClosed() {
  const f = (v) => v.toFixed(2);
  const lid = (cx) => `<ellipse cx="${f(cx)}" cy="10" rx="8.2" ry="8.6" fill="#fff"/>` +
    `<path d="M${f(cx - 6.2)} 9Q${f(cx)} 15.5 ${f(cx + 6.2)} 9" fill="none" stroke="${OUT}" stroke-width="2.8" stroke-linecap="round"/>`;
  // The sprite goes at (34, 61) on a 128 px face: eye centres land on x 13 and 23, y 20.
  return { name: 'Eyes Closed', w: 60, h: 20, svg: svg(60, 20, lid(13 * U - 34) + lid(23 * U - 34)) };
}

/** Faces, angry faces, bodies and the blink overlay. */
function customers() {
  const out = [];
  for (let i = 0; i < LOOKS.length; i++) out.push(face(i));
  for (let i = 0; i < LOOKS.length; i++) out.push(angry(i));
  for (let i = 0; i < SHIRTS.length; i++) out.push(shirt(i));
  out.push(eyesClosed());
  return out;
}

module.exports = { customers, LOOKS };
