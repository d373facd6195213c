// Tap sources: crates, baskets, bowls and the plate stack. Contents are drawn
// first and the container front over them, so everything peeks out the top.
'use strict';

/**
 * Builds each sprite as a string of SVG markup on fixed coordinates, where later markup covers
 * earlier markup. The heap functions return loose contents, and crate, basket and bowl supply the
 * front that hides their lower edge. The exported containers function joins the two and wraps each
 * result with its name and size. Moving a heap or a front on its own changes how much of the food
 * shows.
 */
const { svg, body, box, rrD, ellD, rng, OUT } = require('./lib/svg');

const sprite = (name, w, h, markup) => ({ name, w, h, svg: svg(w, h, markup) });

/**
 * The front starts at y 42, so contents must reach above that to be seen. For w 140 it spans x 5
 * to 135, with the right post at 119.
 */
function crate(w) {
  const x = 5;
  const cw = w - 10;
  const inner = `<path d="M${x} 60H${x + cw}M${x} 74H${x + cw}" stroke="#8E5A2B" stroke-width="3"/>` +
    `<rect x="${x}" y="42" width="16" height="46" fill="#A56A35"/><rect x="${x + cw - 16}" y="42" width="16" height="46" fill="#A56A35"/>`;
  return box(x, 42, cw, 44, 7, '#C98A4B', { inner, hlFrac: 0.28 });
}

function basket(w) {
  const d = `M5 44H${w - 5}L${w - 14} 82Q${w - 15} 86 ${w - 20} 86H20Q15 86 14 82Z`;
  let weave = '';
  for (let y = 52; y < 86; y += 10) weave += `<path d="M0 ${y}H${w}" stroke="#B57A3C" stroke-width="2.5"/>`;
  for (let x = 16; x < w; x += 14) weave += `<path d="M${x} 44V86" stroke="#E8B774" stroke-width="2" opacity="0.7"/>`;
  // The rim is drawn last and covers y 38 to 48, hiding the top edge of the woven body at 44.
  return body(d, '#D6994F', [5, 44, w - 10, 42], { inner: weave }) +
    box(3, 38, w - 6, 10, 5, '#E3AA62', { hl: 0.2, sh: 0 });
}

function patties() {
  let s = '';
  // Back patties come first, so the front row at y 40 and 42 overlaps them.
  for (const [x, y] of [[30, 30], [60, 26], [90, 28], [114, 34], [44, 40], [76, 40], [104, 42]]) {
    s += body(ellD(x, y, 22, 10), '#E2736E', [x - 22, y - 10, 44, 20], { hl: 0.22, sh: 0.1 });
  }
  return s;
}

function sausages() {
  let s = '';
  for (const [x, y, r] of [[16, 24, -14], [44, 16, -6], [72, 18, 8], [92, 22, 16], [30, 34, 4], [80, 32, -10]]) {
    // Turns each sausage about a point close to the middle of its 38 by 15 box, so it tilts in
    // place.
    s += `<g transform="rotate(${r} ${x + 18} ${y + 8})">${box(x, y, 38, 15, 7.5, '#F2A09B', { hl: 0.3 })}</g>`;
  }
  return s;
}

function bunDomes(count, w, long) {
  let s = '';
  const bw = long ? 56 : 36;
  // Spreads the buns from x 12 to w - 12. Four short buns on 140 get a step of about 26.7, less
  // than their width of 36, so they overlap. The count must be at least 2, as it is divided by
  // count - 1.
  const step = (w - 24 - bw) / (count - 1);
  for (let i = 0; i < count; i++) {
    const x = 12 + i * step;
    // Odd buns sit 6 lower; flat bottoms at y 42 or 48 both end behind the basket's rim.
    const y = i % 2 ? 20 : 14;
    const d = `M${x} ${y + 28}C${x} ${y + 6} ${x + bw * 0.2} ${y} ${x + bw / 2} ${y}C${x + bw * 0.8} ${y} ${x + bw} ${y + 6} ${x + bw} ${y + 28}Z`;
    s += body(d, '#F2A53F', [x, y, bw, 28], { sh: 0.08 });
    if (!long) s += `<ellipse cx="${x + bw / 2}" cy="${y + 8}" rx="3" ry="1.8" fill="#FFF6DA" stroke="${OUT}" stroke-width="1.2"/>`;
  }
  return s;
}

function plateStack() {
  let s = '';
  for (let i = 0; i < 6; i++) {
    // Stacks from the bottom up, from y 76 to 31, so each plate covers the back of the one below.
    const cy = 76 - i * 9;
    s += body(ellD(75, cy, 68, 10), i % 2 ? '#F4F7FA' : '#FFFFFF', [7, cy - 10, 136, 20], { hl: 0, sh: 0.1 });
  }
  s += `<path d="${ellD(75, 30, 46, 6)}" fill="#EEF2F6" stroke="#CCD5DE" stroke-width="2.4"/>`;
  return s;
}

function bowl(fill) {
  const d = 'M5 42H105Q103 76 55 76Q7 76 5 42Z';
  const inner = '<path d="M0 52H110V60H0Z" fill="#5DADEC"/>';
  // The fill goes in first, then the bowl, then the rim over y 36 to 47, which hides where the two
  // meet.
  return fill + body(d, '#F2F7FB', [5, 42, 100, 34], { inner, hlFrac: 0.25 }) +
    box(3, 36, 104, 11, 5.5, '#FFFFFF', { hl: 0, sh: 0.08 });
}

function lettuceHeap() {
  let s = '';
  for (const [x, y, r] of [[30, 24, -20], [55, 16, 0], [80, 24, 20], [42, 30, -5], [68, 30, 8]]) {
    const d = `M${x - 20} ${y + 10}Q${x - 22} ${y - 10} ${x} ${y - 12}Q${x + 22} ${y - 10} ${x + 20} ${y + 10}Z`;
    // Leaf and vein share one group so that they turn together.
    s += `<g transform="rotate(${r} ${x} ${y})">${body(d, '#78C142', [x - 21, y - 12, 42, 22], { hl: 0.25 })}` +
      `<path d="M${x} ${y - 8}V${y + 8}" stroke="#B5E37A" stroke-width="2.4" stroke-linecap="round"/></g>`;
  }
  return s;
}

function tomatoHeap() {
  let s = '';
  for (const [x, y] of [[32, 28], [56, 20], [80, 28], [44, 34], [68, 34]]) {
    s += body(ellD(x, y, 17, 11), '#E5443B', [x - 17, y - 11, 34, 22], { hl: 0.2, sh: 0 }) +
      `<path d="${ellD(x, y, 11, 6.5)}" fill="#F47C68"/>` +
      [[-5, -1], [0, 2], [5, -1]].map(([dx, dy]) => `<ellipse cx="${x + dx}" cy="${y + dy}" rx="2" ry="1.3" fill="#FCE38A"/>`).join('');
  }
  return s;
}

function onionHeap() {
  let s = '';
  for (const [x, y] of [[32, 28], [56, 20], [80, 28], [44, 34], [68, 34]]) {
    // Three strokes on the same ellipse, each narrower than the last: 9 leaves a dark edge of 2 on
    // both sides of the 5, and 1.6 draws the line along the middle.
    s += `<ellipse cx="${x}" cy="${y}" rx="15" ry="10" fill="none" stroke="${OUT}" stroke-width="9"/>` +
      `<ellipse cx="${x}" cy="${y}" rx="15" ry="10" fill="none" stroke="#F8F0FA" stroke-width="5"/>` +
      `<ellipse cx="${x}" cy="${y}" rx="15" ry="10" fill="none" stroke="#A358B0" stroke-width="1.6"/>`;
  }
  return s;
}

function rawFries() {
  const rnd = rng(7);
  let fries = '';
  for (let i = 0; i < 11; i++) {
    const x = 18 + i * 7.2;
    // Height is drawn from rnd before tilt; swapping or adding calls would reshape the fries.
    const h = 36 + rnd() * 14;
    const r = (rnd() - 0.5) * 22;
    // The box height of h + 10 puts each fry's foot at y 70 before tilting, behind the basket
    // front, whatever its length.
    fries += `<g transform="rotate(${r.toFixed(1)} ${x + 4} 60)">${box(x, 60 - h, 9, h + 10, 2.5, '#F7E6A6', { hl: 0.35, sh: 0, sw: 2.4 })}</g>`;
  }
  let mesh = '';
  for (let x = 18; x < 100; x += 10) mesh += `<path d="M${x} 46V84" stroke="#5D6773" stroke-width="2"/>`;
  for (let y = 56; y < 84; y += 10) mesh += `<path d="M8 ${y}H102" stroke="#5D6773" stroke-width="2"/>`;
  // One outline is used twice: as a see-through fill under the mesh, and as a stroke over it that
  // covers the wire ends.
  const front = rrD(8, 44, 94, 42, 8);
  return fries + `<path d="${front}" fill="#B8C2CC" opacity="0.55"/>` + mesh +
    `<path d="${front}" fill="none" stroke="${OUT}" stroke-width="3.5" stroke-linejoin="round"/>` +
    box(4, 40, 102, 9, 4.5, '#C9D2DB', { hl: 0.4, sh: 0 });
}

/** Sources the player taps: crates, baskets, bowls and stacks. */
function containers() {
  // The width given to crate, basket or bunDomes must equal the sprite's own width, since their
  // edges are measured from it.
  return [
    sprite('Patty Box', 140, 90, patties() + crate(140)),
    sprite('Sausage Box', 140, 90, sausages() + crate(140)),
    sprite('Burger Bun Box', 140, 90, bunDomes(4, 140, false) + basket(140)),
    sprite('Hot Dog Bun Box', 150, 90, bunDomes(3, 150, true) + basket(150)),
    sprite('Plate Stack', 150, 90, plateStack()),
    sprite('Lettuce Bowl', 110, 80, bowl(lettuceHeap())),
    sprite('Tomato Bowl', 110, 80, bowl(tomatoHeap())),
    sprite('Onion Bowl', 110, 80, bowl(onionHeap())),
    sprite('Fries Raw', 110, 90, rawFries()),
  ];
}

module.exports = { containers };
